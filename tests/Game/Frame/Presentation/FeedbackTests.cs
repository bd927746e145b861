/*
 * Plays short levels through a Player and checks the sounds and vibrations that reach the host.
 * Sounds are read from the mixer, either as the clips sounding now or as names gathered from its
 * Started event, and vibrations from the host's list. The sound and haptic switches are set
 * through a stored preference and through LocalConfig.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

/// <summary>What a player hears and feels.</summary>
public sealed class FeedbackTests
{
    [Fact]
    public void A_won_level_sounds_from_its_keys_to_its_fanfare_over_music_that_never_ends()
    {
        using var player = Player.On(Fixtures.With("""
            { "kind": "target", "at": [-3, 3] }, { "kind": "target", "at": [-3, 0] }
            """));
        var music = Assert.Single(player.Host.Run.Mixer.Sounding);
        var heard = new List<string>();
        // The handler is attached before the music's whole length goes by. If the loop raised
        // Started again, its name would come before the letter in heard.
        player.Host.Run.Mixer.Started += clip => heard.Add(clip.Name);
        player.Host.Advance(music.Length + 2);

        player.Type("I ");
        player.Tap(KeyCode.Backspace);
        player.Drop();

        Assert.StartsWith("Letter", heard[0]);
        // The fanfare starts ahead of the second gem's note, so this order is part of what is
        // checked.
        Assert.Equal(["Space", "Backspace", "Start", "Gem C5", "Win", "Gem D5"], heard[1..]);
        Assert.Contains(music, player.Host.Run.Mixer.Sounding);
    }

    [Fact]
    public void A_game_left_with_sound_off_starts_in_silence()
    {
        var preferences = new PreferenceStore();
        // The preference is stored before the start, because the launch itself must already
        // respect it.
        preferences.Set("IsSoundEnabled", 0);

        using var player = Player.Start(new GameOptions(), preferences);

        Assert.Empty(player.Host.Run.Mixer.Sounding);
    }

    [Fact]
    public void Every_key_gives_a_light_impact_and_a_gem_a_medium_one_while_the_switch_is_on()
    {
        using var player = Player.On(Fixtures.Open);
        LocalConfig.IsHapticEnabled = false;
        player.Type("I");
        Assert.Empty(player.Host.Vibrations);

        LocalConfig.IsHapticEnabled = true;
        player.Type("O ");
        player.Tap(KeyCode.Backspace);
        player.Drop();

        var keys = Enumerable.Repeat(HapticKind.LightImpact, 4);
        Assert.Equal([.. keys, HapticKind.MediumImpact], player.Host.Vibrations);
    }
}
