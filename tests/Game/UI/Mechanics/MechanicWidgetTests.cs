/*
 * Drives one sublevel that asks for typing first and line drawing second, and checks the controls
 * shown for each. The tests share a player built from that fixture; xUnit makes a new instance of
 * the class for a test, so no ink or line carries over. GoOnToDrawing wins the typing step, after
 * which the small properties read ink, bar and undo button from the live scene on each call.
 */
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Game;

public sealed class MechanicWidgetTests : IDisposable
{
    // The ink lasts for forty points.
    private readonly Player _player = Player.On(Fixtures.With(
        """{ "kind": "target", "at": [4, -3] }""",
        """ "mechanics": ["Typing", "LineDraw"], "drawing": { "zone": [[-5, -2], [5, 4]], "ink": 6 }, """));

    private SceneObject Drawing => _player.Find<LineDrawingMechanicWidget>().SceneObject;

    private Button Undo => _player.Find<UIUndoButton>().SceneObject.Get<Button>();

    /// <summary>
    /// Single throws unless exactly one label ends in a percent sign, so a second such label under
    /// the widget would break this lookup.
    /// </summary>
    private string Percent => Drawing.FindAll<Label>().Single(label => label.Text.EndsWith('%')).Text;

    /// <summary>
    /// The ink bar is told from the other images by being the least full, which holds as long as
    /// none of those is filled less than the bar.
    /// </summary>
    private float Bar => Drawing.FindAll<Image>().Min(image => image.FillAmount);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Each_mechanic_shows_its_own_controls_and_falling_letters_have_the_screen_to_themselves()
    {
        Assert.IsType<TypingMechanicWidget>(Assert.Single(Scenes.FindAll<MechanicWidget>()));

        GoOnToDrawing();
        Assert.IsType<LineDrawingMechanicWidget>(Assert.Single(Scenes.FindAll<MechanicWidget>()));
        Assert.Equal(("100%", false, false), (Percent, Undo.IsInteractable, _player.Key(KeyCode.Return).IsAvailable));

        _player.Draw([new(0, 0), new(1, 0)]);
        _player.Tap(KeyCode.Return);
        // The controls get 0.3 seconds to leave before the test looks for widgets and probes the
        // low part of the screen for anything that would catch a pointer.
        _player.Host.Advance(0.3f);
        Assert.Empty(Scenes.FindAll<MechanicWidget>());
        Assert.Null(Canvas.WidgetAt(new Vector2(0, -900)));
    }

    [Theory]
    [InlineData(3, 0.35f, 0.8f)]
    [InlineData(30, 0, 0)]
    public void The_bar_and_the_percentage_show_the_ink_left(float length, float least, float most)
    {
        GoOnToDrawing();

        // Back and forth, to stay within the zone.
        _player.Draw([.. Enumerable.Range(0, 5).Select(turn => new Vector2((turn % 2 * length / 4) - 4, turn * 0.1f))]);

        Assert.InRange(Bar, least, most);
        Assert.Equal($"{(int)(Bar * 100)}%", Percent);
    }

    [Fact]
    public void Undo_lives_while_a_line_is_left_and_the_start_key_stays_awake_after_the_last()
    {
        GoOnToDrawing();
        _player.Draw([new(0, 0), new(1, 0)]);
        _player.Draw([new(0, 1), new(1, 1)]);

        _player.Host.Click(Undo);
        Assert.True(Undo.IsInteractable);

        _player.Host.Click(Undo);
        Assert.Equal(("100%", false, true), (Percent, Undo.IsInteractable, _player.Key(KeyCode.Return).IsAvailable));
    }

    [Fact]
    public void The_controls_of_the_next_attempt_start_afresh_and_undo_one_line_a_click()
    {
        GoOnToDrawing();
        _player.Draw([new(0, 0), new(1, 0)]);
        _player.Drop();
        _player.Restart();

        GoOnToDrawing();
        Assert.Equal(("100%", false, false), (Percent, Undo.IsInteractable, _player.Key(KeyCode.Return).IsAvailable));

        _player.Draw([new(0, 0), new(1, 0)]);
        _player.Draw([new(0, 1), new(1, 1)]);
        // Two lines and one click must leave one line. Were a handler of the first attempt still
        // attached, the click would remove both and Undo would go dead.
        _player.Host.Click(Undo);
        Assert.True(Undo.IsInteractable);
    }

    private void GoOnToDrawing()
    {
        _player.Type("I");
        _player.Tap(KeyCode.Return);
        _player.AwaitReady();
    }
}
