namespace Glyphfall.Game.Gameplay;

public sealed class HintSettings
{
    /// <summary>One row for each button of the hints panel, in the panel's order.</summary>
    public IReadOnlyList<HintSettingsInfo> HintInfoList { get; init; } = [];

    public sealed class HintSettingsInfo
    {
        public required Template<BaseHintUI> HintTemplate { get; init; }

        /// <summary>Names the stored count.</summary>
        public HintType HintType { get; init; } = HintType.Magnet;

        /// <summary>The free uses that a new player has.</summary>
        public int StartHintCount { get; init; } = 2;

        /// <summary>Coins for one use, once the free ones are spent.</summary>
        public int Cost { get; init; } = 50;
    }
}
