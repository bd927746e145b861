namespace Glyphfall.Game.Gameplay;

/// <summary>What is authored about one sublevel besides its template.</summary>
public sealed class LevelInfoSettings
{
    /// <summary>The sublevel's name in the catalogue.</summary>
    public string LevelName { get; init; } = "";

    public AssetReference<Template<SubLevel>>? SubLevelReference { get; init; }

    /// <summary>The keys that the sublevel offers.</summary>
    public IReadOnlyList<SymbolInfo> SymbolInfos { get; init; } = [];

    /// <summary>The letters of the answer, for the hints.</summary>
    public IReadOnlyList<KeyCode> CorrectLetters { get; init; } = [];

    public IReadOnlyList<RuleScoreType>? Types { get; init; }

    public bool Offers(KeyCode keyCode) => SymbolInfos.Any(symbol => symbol.KeyCode == keyCode);

    /// <summary>A key, and how large its letter comes out on this sublevel.</summary>
    public sealed record SymbolInfo(KeyCode KeyCode = KeyCode.None, float ScaleFactor = 1);
}
