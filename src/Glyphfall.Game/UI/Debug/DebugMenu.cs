namespace Glyphfall.Game.UI;

/// <summary>The developer's panel and hot keys. They exist only in a run that binds this service.</summary>
public sealed class DebugMenu : IInitializable, ITickable
{
    private readonly CustomDebugMenu _customDebugMenu = new();

    private Container _diContainer = null!;
    private IAdvertisingService _advertisingService = null!;
    private DebugConsole _console = null!;
    private HotKeyHelper _helper = null!;

    [Inject]
    public void Construct(Container diContainer, IAdvertisingService advertisingService)
    {
        _diContainer = diContainer;
        _advertisingService = advertisingService;
    }

    public void Initialize()
    {
        _console = DebugConsole.Start();
        _diContainer.BindInstance(_customDebugMenu);
        _console.AddOptions(_diContainer.Inject(_customDebugMenu));
        _console.VisibilityChanged += PanelVisibilityChanged;
        _helper = new HotKeyHelper(new()
        {
            [KeyCode.Z] = _customDebugMenu.CompleteLevel,
            [KeyCode.X] = _customDebugMenu.ReloadLevel,
            [KeyCode.C] = _customDebugMenu.PrevLevel,
        });
    }

    public void Tick()
    {
        if (!_console.IsEditing)
        {
            _helper.Tick();
        }
    }

    private void PanelVisibilityChanged(bool isVisible)
    {
        Time.Scale = isVisible ? 0 : 1;
        if (isVisible)
        {
            // The window system and the level loader are bound only by scenes that load after the container's start.
            _diContainer.Inject(_customDebugMenu);
            _advertisingService.HideBanner();
        }
        else
        {
            _advertisingService.ShowBanner();
        }
    }
}
