/*
 * Starts a level with its tutorial reminder requested through the preferences, then checks by
 * rectangles that the reminder overlaps neither the playfield nor a usable button. The same check
 * runs for typing and for line drawing, each with a sublevel that uses that mechanic.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class ReminderTests
{
    private static readonly string Drawing = Fixtures.With(
            Fixtures.NearGem, """ "mechanics": ["LineDraw"], "drawing": { "zone": [[-5, -3], [5, 5]], "ink": 20 }, """)
        .Replace("\"keys\": \"IOHTM\",", "", StringComparison.Ordinal);

    [Theory]
    [InlineData(LevelMechanicType.Typing)]
    [InlineData(LevelMechanicType.LineDraw)]
    public void A_reminder_covers_neither_the_playfield_nor_a_control(LevelMechanicType mechanic)
    {
        var preferences = new PreferenceStore();
        preferences.Set($"IsTutorialNeeded_{mechanic}", 2);
        var subLevel = mechanic == LevelMechanicType.Typing ? Fixtures.Open : Drawing;
        using var player = Player.Start(new GameOptions { Campaign = Campaigns.Of(subLevel) }, preferences);

        // Single also demands that exactly one group of the tutorial is active, so a second
        // reminder shown at once fails here.
        var reminder = Assert.Single(player.Find<UITutorial>().SceneObject.Children, group => group.IsActive);
        var covered = reminder.Rect.Bounds;
        var playfield = Bounds.Around(
            StageAreas.Playfield.Center * Camera.StageUnitsPerUnit,
            StageAreas.Playfield.Size * Camera.StageUnitsPerUnit);
        // Buttons that are hidden or disabled are left out, since covering them costs the player
        // nothing.
        var controls = player.Window!.SceneObject.FindAll<Button>().Where(button => button.IsActiveAndEnabled);

        Assert.False(covered.Overlaps(playfield), $"The reminder at {covered} covers the playfield.");
        Assert.DoesNotContain(controls, button => covered.Overlaps(button.SceneObject.Rect.Bounds));
    }
}
