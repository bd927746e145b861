namespace Glyphfall.Game.Gameplay;

/// <summary>The symbols that can be typed.</summary>
public sealed class LettersSettings
{
    public IReadOnlyList<LetterInfo> LetterInfoList { get; init; } = [];

    public LetterInfo? Find(KeyCode keyCode) => LetterInfoList.FirstOrDefault(info => info.KeyCode == keyCode);

    public sealed record LetterInfo
    {
        public Template<GameSymbol>? GameSymbol { get; init; }

        public KeyCode KeyCode { get; init; } = KeyCode.A;

        /// <summary>The typing points that the symbol covers.</summary>
        public int LetterPointSize { get; init; } = 2;
    }
}
