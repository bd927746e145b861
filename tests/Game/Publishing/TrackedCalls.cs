using System.Text.Json;

namespace Glyphfall.Tests.Game;

internal static class TrackedCalls
{
    /// <summary>The lines of the analytics file, each written as a call: <c>trackLevelFailed(1,0)</c>.</summary>
    public static List<string> In(ScratchDirectory data) =>
    [
        .. File.ReadLines(data.PathOf("analytics.jsonl"))
            .Select(line => JsonElement.Parse(line))
            .Select(line => $"{line.GetProperty("call")}({line.GetProperty("arguments").GetRawText()[1..^1]})"),
    ];
}
