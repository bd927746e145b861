/*
 * Exercises stacking in the window system with two full windows and a popup. The constructor
 * builds their scene tree, binds a separate UISystem in a child of the game's container and shows
 * First and then Popup, so a test begins with both on screen. Shown lists the active windows by
 * object name.
 */
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Game;

/// <summary>None of the game's windows is a popup, so these tests bring a window system of their own.</summary>
public sealed class PopupWindowTests : IDisposable
{
    private readonly Player _player = Player.On(Fixtures.Open);
    /// <summary>
    /// The button is created here and later added to the same object as the popup, so that a click
    /// on it reaches the window.
    /// </summary>
    private readonly Popup _popup = new() { BackButton = new Button() };
    private readonly SceneObject _windows;
    private readonly UISystem _system;

    public PopupWindowTests()
    {
        _windows = new SceneObject("Windows")
        {
            new SceneObject("Popup") { UiRect.Sized(400, 400), _popup, _popup.BackButton! },
            new SceneObject("First") { new First() },
            new SceneObject("Second") { new Second() },
        };
        _system = new UISystem(_windows);
        var container = new Container(_player.Host.Run.Container);
        container.BindInstance(_system);
        // The binding comes before the placing, so the container already knows this system when
        // the windows are placed. Sort order 1 lifts the canvas above the game's own, where clicks
        // can reach it.
        container.Place(new SceneObject("System") { _system, new Canvas { SortOrder = 1 }, _windows }, Scenes.Loaded);

        _system.ShowWindow<First>();
        _system.ShowWindow<Popup>();
        _player.Host.Tick();
    }

    /// <summary>From the bottom to the top.</summary>
    private IEnumerable<string> Shown => _windows.FindAll<Window>().Select(window => window.SceneObject.Name);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_popup_lies_above_the_window_that_it_found_until_its_back_button_is_clicked()
    {
        Assert.Equal(["First", "Popup"], Shown);
        // Popup writes this value in AfterShown, so finding it shows that the hook ran and that
        // window data ends up in the system.
        Assert.Equal(true, _system.Data[nameof(Popup)]);

        _player.Host.Click(_popup.BackButton!);

        Assert.Equal(["First"], Shown);
    }

    [Fact]
    public void A_full_window_replaces_the_whole_stack()
    {
        _system.ShowWindow<Second>();

        Assert.Equal(["Second"], Shown);
    }

    private sealed class First : Window
    {
        public override bool IsPopup => false;
    }

    private sealed class Second : Window
    {
        public override bool IsPopup => false;
    }

    private sealed class Popup : Window
    {
        public override bool IsPopup => true;

        protected override void AfterShown() => SetDataValue(nameof(Popup), true);
    }
}
