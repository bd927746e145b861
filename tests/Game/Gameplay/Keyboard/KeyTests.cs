/*
 * Presses, holds and releases single keys of the on-screen keyboard and checks the taps, sound,
 * size and looks that follow. xUnit builds a new instance for each case, so each begins with its
 * own game and an empty tap list, which a static event fills. Hold puts a finger down and leaves
 * it there; a test that needs the release sends it through the input itself. Game time is moved by
 * hand, so the expected number of taps depends on the seconds a test advances.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class KeyTests : IDisposable
{
    private readonly Player _player = Player.On(Fixtures.Open);
    private readonly List<KeyCode> _taps = [];

    public KeyTests()
    {
        KeyboardButtonController.KeyboardButtonClicked += _taps.Add;

        // Lets the keyboard come to rest.
        Host.Advance(0.5f);
    }

    private HeadlessHost Host => _player.Host;

    private KeyboardButtonController Key => _player.Key(KeyCode.I);

    private float CapScale => Key.ScaleObjects[0].LocalScale.X;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(KeyCode.I, SoundType.OnLetterType)]
    [InlineData(KeyCode.Space, SoundType.OnSpaceType)]
    [InlineData(KeyCode.Backspace, SoundType.OnBackSpaceType)]
    [InlineData(KeyCode.Return, SoundType.OnLevelStart)]
    public void A_key_taps_with_its_sound_as_the_finger_goes_down(KeyCode key, SoundType sound)
    {
        // The T gives Backspace something to delete and makes the start key live, and it explains
        // the T at the head of the expected taps. The sound listener is added afterwards, so the
        // T's own sound is not in the list.
        _player.Type("T");
        var heard = new List<AudioClip>();
        Host.Run.Mixer.Started += heard.Add;

        Hold(_player.Key(key), seconds: 0);

        Assert.Equal([KeyCode.T, key], _taps);
        var setup = Sounds.Setups().Single(setup => setup.AudioType == sound);
        // GetAudio is asked 100 times to gather the clips that the setup can give, so the check
        // does not hang on a single draw.
        Assert.Contains(Assert.Single(heard), Enumerable.Range(0, 100).Select(_ => setup.GetAudio()));
    }

    [Fact]
    public void A_held_key_repeats_until_the_finger_lifts_even_after_it_has_slid_off()
    {
        Hold(Key, seconds: 0.2f);
        Assert.Equal(0.9f, CapScale, tolerance: 0.001f);

        Host.Run.Input.Move(Vector2.Zero);
        Host.Advance(0.8f);
        Assert.Equal(1, CapScale);
        // One tap from the press and two repeats within 0.2 + 0.8 = 1 second. The cap is back at
        // full size by then, so the repeat does not depend on the key looking pressed.
        Assert.Equal(3, _taps.Count);

        Host.Run.Input.Release(Vector2.Zero);
        Host.Advance(1);
        Assert.Equal(3, _taps.Count);
    }

    [Fact]
    public void A_held_start_key_never_repeats()
    {
        // On an empty row the tap is refused, so the key stays under the finger.
        var start = _player.Key(KeyCode.Return);
        // The start key is deaf while the row is empty, so it is switched on by hand to let the
        // press through.
        start.ToggleEnableButton(true);

        Hold(start, seconds: 1);

        Assert.Equal([KeyCode.Return], _taps);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_key_that_is_hidden_or_made_inactive_under_the_finger_lets_go(bool isHidden)
    {
        Hold(Key, seconds: 0.2f);

        // Each case switches off exactly one of the two: true hides the object and keeps the
        // button active, false does the reverse.
        Key.SceneObject.SetActive(!isHidden);
        Key.SetButtonActive(isHidden);
        Host.Advance(1);

        Assert.Single(_taps);
        Assert.Equal(1, CapScale);
    }

    [Fact]
    public void Stopped_game_time_freezes_the_repeat_but_not_the_press()
    {
        Time.Scale = 0;

        Hold(Key, seconds: 1);

        // With time running, a second of holding gives three taps; here the press alone counts,
        // yet the cap still shrinks.
        Assert.Single(_taps);
        Assert.Equal(0.9f, CapScale, tolerance: 0.001f);
    }

    [Fact]
    public void A_touch_on_a_key_that_is_not_interactable_only_stops_its_bounce()
    {
        // Switched on twice, so that the touch must also end a bounce that was asked for again
        // while running.
        Key.ToggleAnimation(true);
        Key.ToggleAnimation(true);
        Host.Advance(0.3f);
        Assert.True(Key.Transform.LocalScale.X > 1);

        Key.SceneObject.Get<UIButton>().IsInteractable = false;
        Host.Click(Key);
        Host.Advance(0.4f);

        Assert.Empty(_taps);
        Assert.False(Key.IsAnimationEnabled);
        Assert.Equal(Vector2.One, Key.Transform.LocalScale);
    }

    [Fact]
    public void An_ended_pulse_leaves_every_part_of_the_key_at_its_own_size()
    {
        var parts = Key.SceneObject.FindAll<Graphic>().ConvertAll(graphic => graphic.Transform);
        Key.ToggleAnimateButtonText(true);
        Host.Advance(0.3f);
        Assert.Equal(2, parts.Count(part => part.LocalScale.X > 1));

        Key.ToggleAnimateButtonText(false);
        Host.Advance(0.4f);

        Assert.All(parts, part => Assert.Equal(Vector2.One, part.LocalScale));
    }

    [Fact]
    public void The_start_key_is_grey_and_deaf_until_the_row_holds_a_letter()
    {
        var start = _player.Key(KeyCode.Return);
        _player.Tap(KeyCode.Return);
        Assert.Empty(_taps);
        // A missing material gives null here, which Assert.True rejects, so each image must really
        // carry a grey one.
        Assert.All(start.ImageToDisable, image => Assert.True(image.Material?.IsGray));

        _player.Type("I");

        Assert.True(start.IsAnimationEnabled);
        Assert.All(start.ImageToDisable, image => Assert.Null(image.Material));
    }

    /// <summary>
    /// Leaves the finger down on the middle of the key. The Tick runs a frame even when seconds is
    /// 0, so the press is noticed in that case too.
    /// </summary>
    private void Hold(KeyboardButtonController key, float seconds)
    {
        Host.Run.Input.Press(key.SceneObject.Rect.Bounds.Center);
        Host.Tick();
        Host.Advance(seconds);
    }
}
