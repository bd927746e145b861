/*
 * Checks the controls along the top of the game window: the sublevel markers, the settings
 * switches and the button for the mechanics popup. Tests that need a game start their own player,
 * since each wants a different campaign or data folder, while the toggle is tried alone on a bare
 * host. Markers turns the bar into a line of text, so a whole bar can be compared at once.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class TopBarTests
{
    [Theory]
    [InlineData(3, "done 2 3")]
    [InlineData(7, "done 2 3 4 5 6 7")]
    public void The_bar_has_a_marker_for_each_sublevel_and_follows_the_running_one(int subLevels, string expected)
    {
        using var player = Player.On([.. Enumerable.Repeat(Fixtures.Open, subLevels)]);

        player.Type("T");
        player.Drop();

        Assert.Equal(expected, Markers(player));
    }

    [Fact]
    public void A_shorter_level_shows_none_of_the_markers_of_the_one_before()
    {
        SubLevelFile first = new("first", Fixtures.Open), second = new("second", Fixtures.Open);
        // The first level has two sublevels and the second has one. Two wins therefore lead to the
        // shorter level, where a marker left over from before would show up as extra text.
        using var player = Player.Start(new GameOptions { Campaign = new([[first, second], [first]]) });
        player.Win("T");

        player.Win("T");

        Assert.Equal("1", Markers(player));
    }

    [Fact]
    public void The_switches_answer_only_while_the_tab_is_open_and_the_sound_switch_rules_the_music()
    {
        using var player = Player.On(Fixtures.Open);
        var buttons = player.Find<UISettingsTab>().SceneObject.FindAll<Button>();
        // The switches are told apart by their order in the tab: sound, vibration and last the
        // gear that opens and closes it.
        var (sound, vibration, gear) = (buttons[0], buttons[1], buttons[2]);
        var music = Scenes.FindAll<AudioSource>().Single(source => source.Loops);

        Click(sound);
        // The tab is still closed, so the click on the sound switch changes nothing.
        Assert.Equal((true, true, true), State());

        Click(gear);
        Click(sound);
        Assert.Equal((false, false, true), State());

        Click(sound);
        Click(vibration);
        Assert.Equal((true, true, false), State());

        Click(gear);
        Click(vibration);
        Assert.Equal((true, true, false), State());

        void Click(Button button)
        {
            player.Host.Click(button);
            // The tab needs this time to finish opening or closing before the next click can
            // count.
            player.Host.Advance(0.3f);
        }

        (bool Sound, bool Music, bool Vibration) State() =>
            (LocalConfig.IsSoundEnabled, music.IsPlaying, LocalConfig.IsHapticEnabled);
    }

    [Fact]
    public void The_open_switches_leave_the_playfield_free()
    {
        using var player = Player.On(Fixtures.Open);
        var tab = player.Find<UISettingsTab>().SceneObject;

        player.Host.Click(tab.FindAll<Button>()[^1]);
        player.Host.Advance(0.5f);

        // Images without width take up no room, so they are left out of the comparison.
        var card = tab.FindAll<Image>().Select(image => image.SceneObject.Rect.Bounds).Where(box => box.Size.X > 0);
        Assert.All(card, box => Assert.True(box.Min.Y > StageAreas.Playfield.Max.Y * Camera.StageUnitsPerUnit));
    }

    [Fact]
    public void A_toggle_that_is_not_interactable_still_flips()
    {
        using var host = new HeadlessHost();
        var (image, caption, isOn) = (new Image(), new Label("", TextStyles.Body), true);
        var toggle = new ToggleButton(image, Icons.SoundOn, Icons.SoundOff, caption) { IsInteractable = false };
        Scenes.Add(new SceneObject("Toggle") { new Canvas(), toggle });
        // The toggle keeps no state of its own here: the click runs the first callback, which
        // flips the captured local, and the caption comes from the second, which reads it
        // afterwards.
        toggle.Setup(isOn, () => isOn = !isOn, () => isOn ? "on" : "off");

        host.Click(toggle);

        Assert.Equal((Icons.SoundOff, "off"), (image.Sprite, caption.Text));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_mechanics_button_is_there_only_while_the_remote_switch_allows_the_popup(int remote, bool isShown)
    {
        using var data = new ScratchDirectory();
        // The file has to exist before the player starts on that folder. As the folder is declared
        // first, it is also disposed last, after the player that uses it.
        File.WriteAllText(data.PathOf("remote-config.json"), $"{{\"IsMechanicsPopupEnabled\": {remote}}}");
        using var player = Player.Start(
            new GameOptions { Campaign = new([[new("open", Fixtures.Open)]]) }, files: data.Folder);
        // Hidden objects are searched too, because with the switch at 0 the button exists but is
        // inactive.
        var button = player.Find<GameWindow>().SceneObject.FindAll<Button>(includeInactive: true)
            .Single(button => button.SceneObject.Name == "Mechanics");

        Assert.Equal(isShown, button.IsActiveAndEnabled);
    }

    /// <summary>A marker that shows no number shows its tick.</summary>
    private static string Markers(Player player) => string.Join(
        ' ',
        player.Find<UISubLevelFenceBar>().SceneObject.FindAll<UISubLevelFenceItem>()
            .Select(marker => marker.SceneObject.FindAll<Label>().SingleOrDefault()?.Text ?? "done"));
}
