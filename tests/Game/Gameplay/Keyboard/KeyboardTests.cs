/*
 * Checks the keyboard as a whole: which keys a sublevel offers, the dots on the keys, hiding and
 * showing, and which keyboard is the shared instance. Each test gets its own game on the open
 * fixture and reaches the keyboard through KeyboardController.Instance, which exists once the
 * player has been built. Keys are pressed through the player, as a user would, or looked up to
 * read their state.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class KeyboardTests : IDisposable
{
    private readonly Player _player = Player.On(Fixtures.Open);

    private static KeyboardController Keyboard => KeyboardController.Instance!;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Only_the_keys_that_the_sublevel_offers_can_be_pressed()
    {
        var taps = new List<KeyCode>();
        KeyboardButtonController.KeyboardButtonClicked += taps.Add;

        _player.Type("ABCDEFGHIJKLMNOPQRSTUVWXYZ ");
        _player.Tap(KeyCode.Backspace);

        // The whole alphabet is tapped in order, but only H, I, M, O and T come through, followed
        // by Space and Backspace.
        Assert.Equal([KeyCode.H, KeyCode.I, KeyCode.M, KeyCode.O, KeyCode.T, KeyCode.Space, KeyCode.Backspace], taps);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 28)]
    public void Space_and_backspace_need_no_mention_and_opening_all_keys_overrules_the_list(bool opensAll, int count)
    {
        Keyboard.SetupAvailableKeys([], opensAll);

        // An empty list leaves Space and Backspace, hence 2; opening all keys adds the 26 letters,
        // hence 28. The start key is not available in either case.
        Assert.Equal(count, Keyboard.KeyboardRows.SelectMany(row => row.KeyboardButtons).Count(key => key.IsAvailable));
        Assert.False(_player.Key(KeyCode.Return).IsAvailable);
    }

    [Theory]
    [InlineData(KeyCode.I, 1)]
    [InlineData(KeyCode.O, 2)]
    [InlineData(KeyCode.M, 3)]
    [InlineData(KeyCode.Backspace, 0)]
    [InlineData(KeyCode.Return, 0)]
    public void A_key_has_a_dot_for_each_point_of_its_letter_however_often_it_is_injected(KeyCode key, int dots)
    {
        // A second injection on top of the one at startup: if it added dots again, an O would show
        // 4 and not 2.
        _player.Resolve<UISystem>().InjectWindows();

        Assert.Equal(dots, _player.Key(key).SceneObject.FindAll<LetterKeyboardPoint>().Count);
    }

    [Fact]
    public void Every_key_fills_its_dots_from_the_same_place_so_that_a_lone_dot_is_no_bang_under_the_I()
    {
        var firstDots = new[] { KeyCode.I, KeyCode.O, KeyCode.M, KeyCode.Space }.Select(FirstDotFromMiddle).ToList();
        var dotWidth = _player.Key(KeyCode.I).SceneObject.FindAll<LetterKeyboardPoint>()[0].SceneObject.Rect.Width;

        // Compares the exact offsets, so the first dot must sit at the same distance and on the
        // same side on narrow and wide letters and on Space.
        Assert.Single(firstDots.Distinct());
        Assert.True(Math.Abs(firstDots[0]) >= dotWidth, $"The I's dot is {firstDots[0]} from its stem.");
    }

    [Fact]
    public void Hidden_keys_are_still_found_and_come_back_as_they_were()
    {
        Keyboard.ToggleKeyboard(false);
        // FindAll skips inactive objects, so an empty result proves that the keys are hidden,
        // while the lookup by code must still reach them. A code with no key, such as F1, gives
        // null.
        Assert.Empty(Keyboard.SceneObject.FindAll<KeyboardButtonController>());
        Assert.NotNull(Keyboard.GetKeyboardButton(KeyCode.T));
        Assert.Null(Keyboard.GetKeyboardButton(KeyCode.F1));

        Keyboard.ToggleKeyboard(true);
        _player.Type("AT");

        // The A is still refused after the keyboard returns, so hiding it has not opened keys that
        // the sublevel does not offer.
        Assert.Equal("T", _player.Row);
    }

    [Fact]
    public void The_first_keyboard_stays_the_instance_for_as_long_as_it_lives()
    {
        var first = Keyboard;
        var second = InterfaceScene.Build().FindAll<KeyboardController>(includeInactive: true)[0];

        // Injection is the moment at which a keyboard may claim the instance. The second one is
        // refused while the first lives and accepted once the first is destroyed, so the same call
        // is made twice.
        _player.Host.Run.Container.Inject(second);
        Assert.Same(first, Keyboard);

        first.SceneObject.Destroy();
        _player.Host.Run.Container.Inject(second);
        Assert.Same(second, Keyboard);
    }

    /// <summary>Across, from the middle of the key.</summary>
    private float FirstDotFromMiddle(KeyCode key)
    {
        var keyObject = _player.Key(key).SceneObject;
        var dot = keyObject.FindAll<LetterKeyboardPoint>()[0].SceneObject;
        return dot.Rect.Bounds.Center.X - keyObject.Rect.Bounds.Center.X;
    }
}
