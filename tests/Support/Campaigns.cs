using Glyphfall.Content;

namespace Glyphfall.Tests;

internal static class Campaigns
{
    /// <summary>Levels of one sublevel each, from their files' texts. They are named "level-1" and so on.</summary>
    public static Campaign Of(params IEnumerable<string> subLevels) =>
        new([.. subLevels.Select((text, index) => new[] { new SubLevelFile($"level-{index + 1}", text) })]);
}
