/*
 * Checks how SDL's window events become fingers and keys of the game's input. Each test builds its
 * events by hand and passes them to Send, which hands them to WindowInput and ticks the host, with
 * no window open. The constructor joins WindowInput to the input of the host's run and notes each
 * finger's index and stage position in _calls, which the finger tests compare.
 */
using Glyphfall.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Glyphfall.Tests.Desktop;

public sealed class WindowInputTests : IDisposable
{
    /// <summary>
    /// Wider than the stage: 480 pixels for its 1920 units of height make 4 units a pixel, so its
    /// 1080 units of width take only the middle 270 of the 1000 pixels.
    /// </summary>
    private static readonly Viewport WideWindow = new(1000, 480);

    private readonly HeadlessHost _host = new();
    private readonly WindowInput _input;
    private readonly List<string> _calls = [];

    public WindowInputTests()
    {
        _input = new WindowInput(_host.Run.Input);
        Input.FingerDown += finger => _calls.Add($"down {finger.Index} {finger.Position}");
        Input.FingerUp += finger => _calls.Add($"up {finger.Index} {finger.Position}");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_left_button_is_finger_0_on_the_stage_until_the_focus_is_lost()
    {
        Send(MouseDown(SDLButton.SDL_BUTTON_RIGHT, 0, 0));
        // 135 pixels right of the centre at 500 give x 540, and the top row gives y 960. The right
        // button's press before it must leave no call.
        Send(MouseDown(SDLButton.SDL_BUTTON_LEFT, 635, 0));
        Send(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });

        Assert.Equal(["down 0 <540, 960>", "up 0 <540, 960>"], _calls);
    }

    [Fact]
    public void A_touch_takes_the_lowest_free_finger()
    {
        Send(Touch(SDL_EVENT_FINGER_DOWN, 71));
        Send(Touch(SDL_EVENT_FINGER_DOWN, 72));
        Send(Touch(SDL_EVENT_FINGER_UP, 71));
        Send(Touch(SDL_EVENT_FINGER_DOWN, 73));
        // Finger 0 went to 71, came free and went to 73, so 72 is still finger 1. Being cancelled
        // lifts it just as an end does.
        Send(Touch(SDL_EVENT_FINGER_CANCELED, 72));

        Assert.Equal(
            ["down 0", "down 1", "up 0", "down 0", "up 1"],
            _calls.Select(call => call.Replace(" <500, -960>", "")));
    }

    [Theory]
    [InlineData(SDL_EVENT_FINGER_UP, true)]
    [InlineData(SDL_EVENT_FINGER_CANCELED, false)]
    public void A_touch_clicks_unless_the_system_takes_it_away(SDL_EventType end, bool clicks)
    {
        var button = new Button();
        button.Clicked += () => _calls.Add("click");
        Scenes.Add(new SceneObject("Screen") { new Canvas(), new SceneObject("Button") { UiRect.Fill(-10), button } });

        Send(Touch(SDL_EVENT_FINGER_DOWN, 71));
        Send(Touch(end, 71));

        Assert.Equal(clicks, _calls.Contains("click"));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_Z, KeyCode.Z)]
    [InlineData(SDL_Keycode.SDLK_F1, KeyCode.F1)]
    public void A_hardware_key_arrives_by_its_code(SDL_Keycode key, KeyCode expected)
    {
        Send(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = key } });

        Assert.True(Input.WentDown(expected));
    }

    private static SDL_Event MouseDown(SDLButton button, float x, float y) =>
        new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = (byte)button, x = x, y = y } };

    /// <summary>
    /// SDL tells a touch by fractions of the window: 0.625 of 1000 is pixel 625, so x is 125 * 4 =
    /// 500, and a y of 1 is the bottom edge, -960.
    /// </summary>
    private static SDL_Event Touch(SDL_EventType type, int id) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.625f, y = 1 } };

    private void Send(SDL_Event next)
    {
        _input.Handle(next, WideWindow);
        _host.Tick();
    }
}
