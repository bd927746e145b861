/*
 * Covers what is laid over the game: the announcer's faces, the overlay message and the tutorial
 * hand. Each test takes the controller it needs from the shared player's container, calls it
 * directly and moves the clock by hand. The sums of those advances matter, because they are chosen
 * to fall just before or after a time limit.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class OverlayTests : IDisposable
{
    private readonly Player _player = Player.On(Fixtures.Open);

    private static List<UIEmojiAnnouncer> Faces => Scenes.FindAll<UIEmojiAnnouncer>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_face_stays_three_seconds_above_the_playfield_and_the_next_waits_four()
    {
        var announcer = _player.Resolve<UIAnnouncerController>();
        announcer.ShowAnnouncer(ReactionType.Negative);
        _player.Host.Advance(2);
        var face = Assert.Single(Faces);
        Assert.Equal(ReactionType.Negative, face.Type);
        // The playfield is given in world units and the face in stage units, so the top of the
        // playfield is scaled before the two are compared.
        Assert.True(face.SceneObject.Rect.Bounds.Min.Y > StageAreas.Playfield.Max.Y * Camera.StageUnitsPerUnit);

        // Now 3.5 seconds after the first face: it has gone, yet the next request comes too early
        // and is dropped. One second more makes 4.5, past the wait of four.
        _player.Host.Advance(1.5f);
        announcer.ShowAnnouncer(ReactionType.Positive);
        Assert.Empty(Faces);

        _player.Host.Advance(1);
        announcer.ShowAnnouncer((ReactionType)7);
        announcer.ShowAnnouncer(ReactionType.Positive);
        Assert.Single(Faces);
    }

    [Fact]
    public void The_face_that_cheered_a_win_goes_with_its_level()
    {
        _player.Play(new Answer { Word = "I" });
        Assert.Single(Faces);

        _player.AwaitReady();
        Assert.Empty(Faces);
    }

    [Fact]
    public void A_message_fits_the_stage_and_drops_others_until_it_has_gone()
    {
        var message = _player.Resolve<UIOverlayMessage>();
        var label = message.SceneObject.FindAll<Label>()[0];
        var longText = string.Join(' ', Enumerable.Repeat("word", 30));

        message.Show(longText);
        _player.Host.Advance(2.3f);
        // At 2.3 seconds the long message still stands, so this one is discarded and not queued.
        // At 2.5 the stage is free again.
        message.Show("Too early");
        Assert.Equal((longText, Stage.Width - UIOverlayMessage.ScreenOffset), (label.Text, label.Rect.Width));

        _player.Host.Advance(0.2f);
        message.Show("In time");
        Assert.Equal("In time", label.Text);
    }

    [Fact]
    public void There_is_one_hand_at_most_and_it_goes_with_its_target()
    {
        var tutorial = _player.Resolve<UITutorialController>();
        var target = Scenes.Add(new SceneObject("Target"));

        tutorial.Setup("First", Vector2.Zero, rotate: 0);
        tutorial.Setup("Second", Vector2.Zero, rotate: 0, target);
        // The second call wins the hand, which becomes a child of its target, while the first
        // label keeps the text of the first call.
        Assert.Same(target, Assert.Single(Scenes.FindAll<UITutorialHand>()).SceneObject.Parent);
        Assert.Equal("First", tutorial.SceneObject.FindAll<Label>()[0].Text);

        target.Destroy();
        Assert.False(tutorial.IsActive);
    }

    [Theory]
    [InlineData(KeyCode.Q)]
    [InlineData(KeyCode.K)]
    [InlineData(KeyCode.O)]
    [InlineData(KeyCode.P)]
    [InlineData(KeyCode.L)]
    public void A_hand_that_points_at_a_key_stays_on_the_stage(KeyCode key)
    {
        var tutorial = _player.Resolve<UITutorialController>();
        tutorial.Setup("", KeyHandOffsets.Letter, rotate: 0, _player.Key(key).SceneObject);
        var glove = _player.Find<UITutorialHand>().SceneObject.FindAll<Image>()
            .Single(image => image.Sprite == Hands.Pointing);
        // The union of the layer shapes is the drawn outline, which can differ from the image's
        // rectangle.
        var outline = Hands.Pointing.Layers.Select(layer => layer.Shape.Bounds).Aggregate((a, b) => a.Union(b));

        // Laid out as for a picture, and watched through a whole tap.
        Picture.Of(_player.Host.Run, 54, 96);
        // Seventy frames of a sixtieth make about 1.17 seconds of motion, and the furthest right
        // the outline gets in them is kept.
        var reach = Enumerable.Range(0, 70).Max(_ =>
        {
            _player.Host.Advance(1 / 60f);
            return outline.Transformed(glove.Transform.WorldMatrix).Max.X;
        });

        Assert.InRange(reach, -Stage.Width / 2, Stage.Width / 2);
    }

    [Fact]
    public void An_animated_hand_travels_towards_its_point_even_while_time_stands_still()
    {
        var tutorial = _player.Resolve<UITutorialController>();
        Time.Scale = 0;
        // The stage is centred on zero, so half its size is the upper right corner, here turned
        // into world units for the camera.
        var corner = Stage.Size / 2 / Camera.StageUnitsPerUnit;
        var end = tutorial.GetViewportPosition(_player.Find<GameCamera>().MainCamera, corner);

        tutorial.SetupAnimatedHand(end, "", Vector2.Zero, rotate: 0);
        _player.Host.Advance(1.3f);

        var place = _player.Find<UITutorialHand>().SceneObject.Rect.Bounds.Center;
        Assert.InRange(Vector2.Distance(place, Stage.Size / 2), 0, 20);
    }
}
