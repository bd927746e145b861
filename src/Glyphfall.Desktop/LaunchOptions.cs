using Glyphfall.Game.Publishing;

namespace Glyphfall.Desktop;

internal sealed record LaunchOptions(string DataDirectory, bool IsSoftware, bool IsDebug, PublishingMode Publishing);
