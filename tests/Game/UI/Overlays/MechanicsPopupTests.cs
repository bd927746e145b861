/*
 * Checks the popup of discovered mechanics in two situations: opened by a win, where it holds back
 * the next level, and opened by hand, where it must not disturb the running attempt. StartAt
 * builds a campaign and a save for a given level, and the tests then read cells, scroll view and
 * thumb from the popup's scene objects. Since the opening is animated, time has to be advanced
 * before positions or pictures are compared.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class MechanicsPopupTests
{
    [Theory]
    [InlineData(6, 1)]
    [InlineData(39, 12)]
    public void A_win_opens_its_cell_in_sight_and_the_next_level_waits_for_the_popup(int level, int unlocked)
    {
        using var player = StartAt(level);
        var popup = player.Resolve<UILevelMechanicsPopup>();

        player.Play(new Answer { Word = "I" });
        // Three seconds let the popup appear and the new cell finish opening, so the picture can
        // be compared at full opacity further down.
        player.Host.Advance(3);
        var cells = popup.SceneObject.FindAll<UILevelMechanicsItem>();
        // Cells stand in order of discovery, so with 12 unlocked the newest is at index 11.
        var cell = cells[unlocked - 1];

        Assert.Equal(unlocked, cells.Count(other => !other.IsLocked));
        // The flow still names the level just won, which shows that the next one waits. Clicking
        // the cell below releases it, and level 6 gives way to level 7.
        Assert.Equal($"Level {level}", player.Flow.CurrentLevelData!.LevelName);
        var picture = Assert.Single(cell.SceneObject.FindAll<Image>(), image => image.Sprite is not null);
        Assert.Equal((cell.ItemInfo.OpenTargetImage, 1), (picture.Sprite, picture.Color.A));

        player.Host.Click(cell);
        player.AwaitReady();
        Assert.Equal($"Level {level + 1}", player.Flow.CurrentLevelData.LevelName);
    }

    [Fact]
    public void A_cell_finishes_opening_even_if_the_popup_is_closed_on_it()
    {
        using var player = StartAt(6);
        var popup = player.Resolve<UILevelMechanicsPopup>();
        player.Play(new Answer { Word = "I" });
        // After 0.3 seconds the cell is still partway through its opening, so closing here
        // interrupts the animation. Showing the popup again must then reveal the finished picture.
        player.Host.Advance(0.3f);
        player.Host.Click(popup.CloseButton);
        player.AwaitReady();

        popup.Show();
        player.Host.Advance(2);

        var cell = popup.SceneObject.FindAll<UILevelMechanicsItem>()[0];
        var picture = Assert.Single(cell.SceneObject.FindAll<Image>(), image => image.Sprite is not null);
        Assert.Equal((cell.ItemInfo.OpenTargetImage, 1), (picture.Sprite, picture.Color.A));
    }

    [Fact]
    public void A_popup_that_is_only_looked_at_scrolls_and_leaves_the_attempt_alone()
    {
        using var player = StartAt(2);
        var popup = player.Resolve<UILevelMechanicsPopup>();
        var attempt = player.SubLevel;
        player.Host.Click(Scenes.FindAll<Button>().Single(button => button.SceneObject.Name == "Mechanics"));
        player.Host.Advance(0.5f);
        var last = popup.SceneObject.FindAll<UILevelMechanicsItem>()[^1];

        player.Host.Run.Input.Scroll(Vector2.Zero, notches: -9);
        player.Host.Tick();
        // Finding the cell itself at its own centre shows that the scroll brought it into view and
        // that nothing lies over it.
        Assert.Same(last.SceneObject, Canvas.WidgetAt(last.SceneObject.Rect.Bounds.Center));

        player.Host.Click(last);
        Assert.True(popup.SceneObject.IsActive);

        // No time is advanced between this call and the check, so the position must be set at once
        // and not by a later frame.
        popup.LerpScrollRect();
        Assert.Equal(1, popup.SceneObject.FindAll<ScrollView>()[0].VerticalPosition);

        player.Host.Click(popup.CloseButton);
        player.Host.Advance(1);
        Assert.True(player.IsReady);
        // The same instance proves that opening and closing the popup did not restart the attempt.
        Assert.Same(attempt, player.SubLevel);
    }

    /// <summary>The popup opens after a win that makes a discovery, or from its button at any other level.</summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(21, true)]
    [InlineData(33, true)]
    [InlineData(39, true)]
    [InlineData(2, false)]
    [InlineData(34, false)]
    [InlineData(40, false)]
    public void The_popup_opens_with_whole_rows_in_view_and_the_newest_discovery_among_them(int level, bool isWon)
    {
        using var player = StartAt(level);
        var popup = player.Resolve<UILevelMechanicsPopup>();
        if (isWon)
        {
            player.Play(new Answer { Word = "I" });
        }
        else
        {
            popup.Show();
        }

        player.Host.Advance(1);
        // The half point added on each side absorbs rounding when a cell ends exactly at the edge
        // of the view.
        var view = popup.SceneObject.FindAll<ScrollView>()[0].SceneObject.Rect.Bounds.Grown(0.5f);
        var cells = popup.SceneObject.FindAll<UILevelMechanicsItem>();
        var shown = cells.FindAll(cell => view.Overlaps(cell.SceneObject.Rect.Bounds));

        // A union equal to the view means that the cell sticks out nowhere, so a row cut in half
        // by the edge fails.
        Assert.All(shown, cell => Assert.Equal(view, view.Union(cell.SceneObject.Rect.Bounds)));
        Assert.Contains(cells.FindLast(cell => !cell.IsLocked) ?? cells[0], shown);
    }

    /// <summary>Three of the four rows are in sight, so the thumb is about three quarters of its track.</summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, -9, false)]
    [InlineData(40, 0, false)]
    [InlineData(40, 9, true)]
    public void A_thumb_beside_the_list_shows_the_share_in_sight_and_where_it_is(int level, int notches, bool atTop)
    {
        using var player = StartAt(level);
        var popup = player.Resolve<UILevelMechanicsPopup>();
        popup.Show();
        player.Host.Advance(1);
        player.Host.Run.Input.Scroll(Vector2.Zero, notches);
        player.Host.Tick();

        var view = popup.SceneObject.FindAll<ScrollView>()[0].SceneObject.Rect;
        var share = view.Height / popup.SceneObject.FindAll<GridLayout>()[0].SceneObject.Rect.Height;
        var track = popup.SceneObject.FindAll<ScrollThumb>()[0].Rect.Bounds;
        // Y grows upwards. With a track from 0 to 400 and a share of 0.75, a thumb at the top ends
        // at 100 and is sampled at 395, 110, 90 and 5; one at the bottom ends at 300, and the
        // samples 310 and 290 straddle that edge.
        var end = atTop ? track.Max.Y - (share * track.Size.Y) : track.Min.Y + (share * track.Size.Y);
        var picture = Picture.Of(player.Host.Run);
        Color At(float y) => picture.ColorAt(new Vector2(track.Center.X, y));
        Color[] fromTheTop = [Palette.Edge, Palette.Edge, Palette.Card, Palette.Card];

        Assert.Equal(
            atTop ? fromTheTop : [.. fromTheTop.Reverse()],
            new[] { At(track.Max.Y - 5), At(end + 10), At(end - 10), At(track.Min.Y + 5) });
    }

    /// <summary>
    /// One level more than the number asked for, so that a win at that level has a next one to go
    /// to.
    /// </summary>
    private static Player StartAt(int level) => Player.Start(
        new GameOptions { Campaign = Campaigns.Of(Enumerable.Repeat(Fixtures.Open, level + 1)) },
        Player.SavedAt(level));
}
