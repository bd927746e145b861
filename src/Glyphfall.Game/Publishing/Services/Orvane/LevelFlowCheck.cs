using System.Text.Json;

namespace Project.Service;

/// <summary>
/// Looks over a level flow from afar before it is played. One bad level would strand the player when they reach it,
/// so a flow with any fault is to be refused whole.
/// </summary>
internal sealed class LevelFlowCheck(IEnumerable<LevelSettings.LevelSettingsInfo> catalogue)
{
    private static readonly string[] Members = [nameof(SubLevelConfig.LevelName), nameof(SubLevelConfig.SubLevelNames)];

    private readonly HashSet<string> _catalogue = [.. catalogue.Select(info => info.SubLevelName)];

    /// <summary>Members of levels that nothing reads, each with its level, quoted for the log.</summary>
    public List<string> Unread { get; } = [];

    /// <summary>The flow's first fault, as the end of a sentence about it; none for a flow fit to be played.</summary>
    public string? FindFault(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (FindMemberFault(document.RootElement) is { } fault)
            {
                return fault;
            }

            return BaseRemoteConfigService.Parse(json) is { Length: > 0 } levels
                ? levels.Select(FindLevelFault).FirstOrDefault(fault => fault is not null)
                : "it has no levels.";
        }
        catch (JsonException failure)
        {
            var reason = LogText.Cut(failure.Message, LogText.MostInMessage);
            return $"it is not a JSON array of levels. {reason}";
        }
    }

    /// <summary>A member given twice has no one meaning; one that nothing reads goes to <see cref="Unread"/>.</summary>
    private string? FindMemberFault(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Array)
        {
            return null;
        }

        var index = 0;
        foreach (var level in root.EnumerateArray())
        {
            index++;
            if (level.ValueKind != JsonValueKind.Object)
            {
                continue;
            }

            var given = new HashSet<string>(StringComparer.Ordinal);
            foreach (var member in level.EnumerateObject())
            {
                if (!given.Add(member.Name))
                {
                    return $"level {index} has {LogText.Quoted(member.Name)} twice.";
                }

                if (!Members.Contains(member.Name, StringComparer.Ordinal))
                {
                    Unread.Add($"{LogText.Quoted(member.Name)} in level {index}");
                }
            }
        }

        return null;
    }

    private string? FindLevelFault(SubLevelConfig? level, int index)
    {
        if (string.IsNullOrWhiteSpace(level?.LevelName))
        {
            return $"level {index + 1} has no \"{nameof(SubLevelConfig.LevelName)}\".";
        }

        if (level.LevelName.Length > SubLevelConfig.MostNameLength)
        {
            const int Most = SubLevelConfig.MostNameLength;
            return $"level {index + 1} has a name of {level.LevelName.Length} characters, and a name may have at most "
                + $"{Most}.";
        }

        var name = LogText.Quoted(level.LevelName);
        if (level.SubLevelNames is not { Count: > 0 } subLevels)
        {
            return $"level {name} has no \"{nameof(SubLevelConfig.SubLevelNames)}\".";
        }

        if (subLevels.Count > SubLevelConfig.MostSubLevels)
        {
            const int Most = SubLevelConfig.MostSubLevels;
            return $"level {name} has {subLevels.Count} sublevels, and a level may have at most {Most}.";
        }

        return subLevels
            .Where(subLevel => subLevel is null || !_catalogue.Contains(subLevel))
            .Select(subLevel => $"level {name} names {LogText.Quoted(subLevel)}, which is not in the catalogue.")
            .FirstOrDefault();
    }
}
