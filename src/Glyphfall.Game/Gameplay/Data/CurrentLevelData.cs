namespace Glyphfall.Game.Gameplay;

/// <summary>The loaded level, with its sublevels in play order.</summary>
public sealed record CurrentLevelData(string LevelName, IReadOnlyList<LevelInfoSettings> InfoSettingsList);
