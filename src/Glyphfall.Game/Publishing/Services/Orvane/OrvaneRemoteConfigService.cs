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
        IsMechanicsPopupEnabled = ChoosePopupSwitch(remote.IsMechanicsPopupEnabled);
    }

    private bool ChoosePopupSwitch(int remote)
    {
        if (remote == TarnixGameConfig.NotSet)
        {
            return _levelFlowSettings.IsMechanicsPopupEnabled;
        }

        // Any other value means off, but one that is neither 1 nor 0 was more likely meant as something else.
        if (remote is not (0 or 1))
        {
            Log.Warning(
                $"The remote \"{nameof(TarnixGameConfig.IsMechanicsPopupEnabled)}\" is {remote}, which switches the "
                + "popup off: it is 1 for on and 0 for off.");
        }

        return remote == 1;
    }

    private string ChooseLevelFlow(string? remote)
    {
        if (string.IsNullOrEmpty(remote))
        {
            return _levelFlowSettings.JsonData;
        }

        var check = new LevelFlowCheck(_levelSettings.LevelInfos);
        if (check.FindFault(remote) is { } fault)
        {
            Log.Error($"The remote level flow is refused, and the authored one is used: {fault}");
            return _levelFlowSettings.JsonData;
        }

        // A misspelt member would otherwise be ignored without a word.
        if (check.Unread.Count > 0)
        {
            var unread = LogText.Listed(check.Unread);
            Log.Warning(
                $"The remote level flow has members that nothing reads, which are ignored: {unread}. A level's members "
                + $"are \"{nameof(SubLevelConfig.LevelName)}\" and \"{nameof(SubLevelConfig.SubLevelNames)}\".");
        }

        return remote;
    }
}
