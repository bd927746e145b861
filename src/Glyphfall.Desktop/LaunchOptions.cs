namespace Glyphfall.Desktop;

internal sealed record LaunchOptions(GameOptions Game, bool IsSoftware);
