/*
 * Carries the game's options, data folder and drawing choice to Launcher.
 */
namespace Glyphfall.Desktop;

internal sealed record LaunchOptions(GameOptions Game, string DataDirectory, bool IsSoftware);
