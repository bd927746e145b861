using System.Text.Json;
using Glyphfall.LocalSdk;
using Uni.Wrapper;

namespace Project.Service;

/// <summary>Takes each value from the publisher where it is set there, and else from the authored settings.</summary>
public sealed class OrvaneRemoteConfigService : BaseRemoteConfigService
{
    [Inject] private readonly LevelSettings _levelSettings = null!;

    private LevelFlowSettings _levelFlowSettings = null!;

    [Inject]
    public void Construct(LevelFlowSettings levelFlowSettings) => _levelFlowSettings = levelFlowSettings;

    protected override void PreInit()
    {
        var remote = UniWrapper.ConfigManager?.GetConfig() ?? new TarnixGameConfig();
        JsonData = ChooseLevelFlow(remote.LevelFlowJson);
        IsMechanicsPopupEnabled = remote.IsMechanicsPopupEnabled == TarnixGameConfig.NotSet
            ? _levelFlowSettings.IsMechanicsPopupEnabled
            : remote.IsMechanicsPopupEnabled == 1;
    }

    private string ChooseLevelFlow(string? remote)
    {
        if (string.IsNullOrEmpty(remote))
        {
            return _levelFlowSettings.JsonData;
        }

        // One bad level would strand the player when they reach it, so the flow is taken whole or not at all.
        if (FindFlowFault(remote) is { } fault)
        {
            Log.Error($"The remote level flow is refused, and the authored one is used: {fault}");
            return _levelFlowSettings.JsonData;
        }

        return remote;
    }

    private string? FindFlowFault(string json)
    {
        try
        {
            return Parse(json) is { Length: > 0 } levels
                ? levels.Select(FindLevelFault).FirstOrDefault(fault => fault is not null)
                : "it has no levels.";
        }
        catch (JsonException failure)
        {
            return $"it is not a JSON array of levels. {failure.Message}";
        }
    }

    private string? FindLevelFault(SubLevelConfig? level, int index)
    {
        if (string.IsNullOrWhiteSpace(level?.LevelName))
        {
            return $"level {index + 1} has no \"{nameof(SubLevelConfig.LevelName)}\".";
        }

        if (level.SubLevelNames is not { Count: > 0 })
        {
            return $"level \"{level.LevelName}\" has no \"{nameof(SubLevelConfig.SubLevelNames)}\".";
        }

        return level.SubLevelNames
            .Where(name => !_levelSettings.LevelInfos.Any(info => info.SubLevelName == name))
            .Select(name => $"level \"{level.LevelName}\" names \"{name}\", which is not in the catalogue.")
            .FirstOrDefault();
    }
}
