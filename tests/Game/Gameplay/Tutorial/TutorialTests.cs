/*
 * Follows the tutorial hand through typing and drawing levels: where it points, when it moves on
 * and when it stays away. In typing levels the hand hangs on a key, so the key is found by
 * climbing up from it, and LooksOf compares the T with the untouched H. In drawing levels the hand
 * is a child of the tutorial object and runs along Stroke. What counts as done is kept in the
 * preferences, and leaving a level or pressing the keys without a win does not mark it.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class TutorialTests
{
    /// <summary>
    /// Must match "from" and "to" in the Drawing stage below; the tests use it both as the hand's
    /// path and as a winning line.
    /// </summary>
    private static readonly Vector2[] Stroke = [new(-3.5f, 4), new(0, 2)];

    private static readonly string Typing =
        Fixtures.With("""{ "kind": "typingTutorial" }, { "kind": "target", "at": [-2.8, 3] }""");

    /// <summary>
    /// The Replace takes the list of keys out of the fixture's text. It finds the exact wording, so
    /// if the fixture is written differently the list stays in without an error. The start letter O
    /// is what falls, as nothing is typed here.
    /// </summary>
    private static readonly string Drawing = Fixtures.With(
        """{ "kind": "drawingTutorial", "from": [-3.5, 4], "to": [0, 2] }, { "kind": "target", "at": [0, 2.7] }""",
        """ "mechanics": ["LineDraw"], "drawing": { "zone": [[-5, -3], [5, 5]], "ink": 20 }, """,
        start: "O").Replace("\"keys\": \"IOHTM\",", "", StringComparison.Ordinal);

    [Fact]
    public void Pressing_wherever_the_hand_points_wins_the_first_level_and_the_hand_then_stays_away()
    {
        var preferences = new PreferenceStore();
        using var player = Player.Start(preferences: preferences);

        // One press for the letter and one for the start key. The hand is looked up anew each
        // time, as it has moved in between.
        for (var press = 0; press < 2; press++)
        {
            var hand = Assert.Single(Scenes.FindAll<UITutorialHand>());
            player.Host.Click(hand.SceneObject.Children[0].Rect.Bounds.Center);
        }

        Assert.Equal(Outcome.Won, player.AwaitOutcome());
        Assert.Equal(1, preferences["IsTutorialNeeded_Typing"]);

        player.AwaitReady();
        // Goes back to the first level, where the hand would show again if the win had not been
        // recorded.
        player.User.LevelIndex = 0;
        _ = player.Flow.Load();
        player.Host.Advance(2);
        Assert.Empty(Scenes.FindAll<UITutorialHand>());
    }

    [Fact]
    public void Any_letter_moves_the_hand_on_and_gives_the_T_its_looks_back()
    {
        using var player = Player.On(Typing);

        player.Tap(KeyCode.Backspace);
        Assert.Equal(KeyCode.T, PointedKey());
        // The H serves as the plain key: a difference means that the T is highlighted, and
        // equality below means that it has its looks back.
        Assert.NotEqual(LooksOf(player, KeyCode.H), LooksOf(player, KeyCode.T));

        // The O alone must move the hand on, although it points at the T. The tutorial still
        // counts as needed, because the level has not been won.
        player.Type("OI");
        Assert.Equal(KeyCode.Return, PointedKey());
        Assert.Equal(LooksOf(player, KeyCode.H), LooksOf(player, KeyCode.T));
        Assert.True(LocalConfig.IsTutorialNeeded(LevelMechanicType.Typing));

        static KeyCode PointedKey() =>
            Assert.Single(Scenes.FindAll<UITutorialHand>()).SceneObject.FindAbove<KeyboardButtonController>()!.KeyCode;
    }

    [Fact]
    public void A_level_left_before_the_hand_is_followed_takes_the_hand_and_the_looks_of_the_T_with_it()
    {
        using var player = Player.Start(new GameOptions { Campaign = Campaigns.Of(Typing, Fixtures.Open) });

        // Ends the level without a single key press, so the hand is still on the T when the level
        // goes.
        player.Flow.Complete();
        _ = player.Flow.Load();
        player.AwaitReady();

        Assert.Empty(Scenes.FindAll<UITutorialHand>());
        Assert.Equal(LooksOf(player, KeyCode.H), LooksOf(player, KeyCode.T));
        Assert.True(LocalConfig.IsTutorialNeeded(LevelMechanicType.Typing));
    }

    [Fact]
    public void The_drawing_hand_strokes_until_a_line_comes_near_its_own()
    {
        using var player = Player.On(Drawing);
        var hand = DrawingHand(player);

        // Waiting for the end of the stroke and then for its start shows that the hand goes round
        // again rather than running once.
        player.Host.AdvanceUntil(() => Vector2.Distance(hand.Transform.Position, Stroke[1]) < 0.01f);
        player.Host.AdvanceUntil(() => Vector2.Distance(hand.Transform.Position, Stroke[0]) < 0.01f);

        // In line with the stroke, but beyond its end.
        player.Draw([new(1.75f, 1), new(3.5f, 0)]);
        // The stroke falls 2 over 3.5 across, so its extension passes through (1.75, 1) and (3.5,
        // 0). Being on the same straight line is not enough to dismiss the hand.
        Assert.True(hand.IsActive);

        // This line runs about 0.26 above the stroke at x = -2 and 0.83 above it at x = -1: near,
        // but not on it.
        player.Draw([new(-2, 3.4f), new(-1, 3.4f)]);
        Assert.False(hand.IsActive);
    }

    [Fact]
    public void After_two_wins_a_reminder_takes_the_place_of_the_drawing_hand()
    {
        using var player = Player.Start(new GameOptions { Campaign = Campaigns.Of(Drawing, Drawing, Drawing) });
        // A line far from the stroke loses. The loss must not count towards the two wins, so the
        // hand is still expected twice below.
        Assert.Equal(Outcome.Lost, player.Play(new Answer { Lines = [[new(3, 0), new(4, 0)]] }));
        player.Restart();

        for (var level = 0; level < 2; level++)
        {
            Assert.Equal((true, false), Help());
            Assert.Equal(Outcome.Won, player.Play(new Answer { Lines = [Stroke] }));
            player.AwaitReady();
        }

        Assert.Equal((false, true), Help());
        player.Draw(Stroke);
        Assert.Equal((false, false), Help());

        (bool Hand, bool Reminder) Help() =>
            (DrawingHand(player).IsActive, player.Find<UITutorial>().SceneObject.FindAll<Label>().Count > 0);
    }

    /// <summary>
    /// The hand hangs on the key it points at, so its own images are left out; otherwise the
    /// pointed key would differ by them alone.
    /// </summary>
    private static IEnumerable<Color> LooksOf(Player player, KeyCode code) => player.Key(code).SceneObject
        .FindAll<Image>()
        .Where(image => image.SceneObject.FindAbove<UITutorialHand>() is null)
        .Select(image => image.Color);

    /// <summary>
    /// Found by name among the children, including when it is switched off, so that a test can ask
    /// for IsActive in both states.
    /// </summary>
    private static SceneObject DrawingHand(Player player) =>
        player.Find<TutorialLevelController>().SceneObject.Children.Single(child => child.Name == "Hand");
}
