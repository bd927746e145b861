/*
 * Copies the authored level flow and popup switch into the base class, whose Init calls PreInit
 * and then parses the text.
 */
namespace Project.Service;

/// <summary>Uses the authored values alone.</summary>
public sealed class DefaultRemoteConfigService : BaseRemoteConfigService
{
    private LevelFlowSettings _levelFlowSettings = null!;

    /// <summary>
    /// Must run before Init, since PreInit reads the settings stored here.
    /// </summary>
    [Inject]
    public void Construct(LevelFlowSettings levelFlowSettings) => _levelFlowSettings = levelFlowSettings;

    protected override void PreInit()
    {
        JsonData = _levelFlowSettings.JsonData;
        IsMechanicsPopupEnabled = _levelFlowSettings.IsMechanicsPopupEnabled;
    }
}
