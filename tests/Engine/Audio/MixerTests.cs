/*
 * Checks the mixer by the samples it gives. A test places audio sources in the scene of a headless
 * host, starts them and takes frames with Mixer.Listen, where the last frame or the peak tells
 * which voices sound, at what place in their clips and how loudly. Two clocks are at work: Listen
 * moves the sound on, and the host's Advance moves the game's time, so a test calls one or both as
 * its case needs. Ramp makes a voice's place audible, and Steady its level.
 */
namespace Glyphfall.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    /// <summary>Each sample is its own time, so the output shows where in the clip a voice is.</summary>
    private static readonly AudioClip Ramp = new("Ramp", 0.5f, (frames, start, step) =>
    {
        for (var i = 0; i < frames.Length; i++)
        {
            // The first frame lies at start in the clip and each next one a step later, so a value
            // of 0.3 means 0.3 s into the clip.
            frames[i] += new Vector2((float)(start + (i * step)));
        }
    });

    private readonly HeadlessHost _host = new();

    private Mixer Mixer => _host.Run.Mixer;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_shots_overlap_and_each_ends_with_its_clip()
    {
        var source = Place(new AudioSource());
        source.PlayOneShot(Ramp);
        Mixer.Listen(0.2f);
        _host.Advance(0.2f);
        source.PlayOneShot(Ramp);

        // The first shot has reached 0.3 s and the second 0.1 s, and their samples add up.
        Assert.Equal(0.3f + 0.1f, Mixer.Listen(0.1f)[^1].X, 0.001f);
        // Another 0.3 s would take the first shot to 0.6 s, past its end at 0.5, so the second is
        // heard alone at 0.4. The 0.2 s after that end it too.
        Assert.Equal(0.4f, Mixer.Listen(0.3f)[^1].X, 0.001f);
        Assert.Equal(Vector2.Zero, Mixer.Listen(0.2f)[^1]);
        Assert.Empty(Mixer.Sounding);
    }

    [Theory]
    [InlineData(1, false, 0.2f, true)]
    [InlineData(2, false, 0.4f, false)]
    [InlineData(3, false, 0, false)]
    [InlineData(3, true, 0.1f, true)]
    public void Pitch_sets_the_speed_and_a_loop_comes_round(float pitch, bool loops, float place, bool playsOn)
    {
        var source = Place(new AudioSource { Clip = Ramp, Pitch = pitch, Loops = loops });
        source.Play();

        // At pitch 2, 0.2 s of listening cover 0.4 s of the clip. At pitch 3 they cover 0.6 s,
        // which is silence after a clip of 0.5 s, or 0.1 s into a loop's second round.
        Assert.Equal(place, Mixer.Listen(0.2f)[^1].X, 0.001f);
        _host.Advance(0.3f);
        // After 0.3 s of game time the clip of 0.5 s plays on at pitch 1, but at pitch 2 it lasts
        // only 0.25 s.
        Assert.Equal(playsOn, source.IsPlaying);
    }

    [Fact]
    public void Playing_again_replaces_the_clip_but_not_the_one_shots()
    {
        var source = Place(new AudioSource { Clip = Ramp });
        source.Play();
        source.PlayOneShot(Steady(0.2f));
        Mixer.Listen(0.3f);

        source.Play();

        // The clip is back at 0.1 s, with the one-shot's 0.2 on top. Had its first voice gone on,
        // that would add another 0.4.
        Assert.Equal(0.1f + 0.2f, Mixer.Listen(0.1f)[^1].X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loop_fades_in_and_fades_out_when_stopped_or_hidden(bool hides)
    {
        var source = Place(new AudioSource { Clip = Steady(0.5f), Loops = true });
        source.Play();
        var opening = Mixer.Listen(0.05f);
        if (hides)
        {
            source.SceneObject.SetActive(false);
            // Play on a source whose object is inactive must not start the sound again.
            source.Play();
        }
        else
        {
            source.Stop();
        }

        // The leading zero stands for the silence before the sound, so that a jump at the very
        // first frame counts as a difference too.
        Vector2[] heard = [Vector2.Zero, .. opening, .. Mixer.Listen(0.02f)];

        Assert.Equal((0.5f, 0), (heard.Peak(), heard[^1].X));
        // A step of at most 0.002 between frames spreads the rise to 0.5 over some 250 frames. A
        // sudden jump would be heard as a click.
        Assert.InRange(heard.Differences().Peak(), 0, 0.002f);
        Assert.False(source.IsPlaying);
        Assert.Empty(Mixer.Sounding);
    }

    [Theory]
    [InlineData(true, -4, 1)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 400, -1)]
    [InlineData(false, 4, 0)]
    public void Only_a_positioned_source_is_louder_on_its_side(bool isPositioned, float x, int leftOverRight)
    {
        Place(new AudioSource { IsPositioned = isPositioned }, x).PlayOneShot(Steady(0.25f));

        var frame = Mixer.Listen(0.01f)[^1];

        Assert.Equal(leftOverRight, Math.Sign(frame.X - frame.Y));
        // The length of the frame stays that of an even (0.25, 0.25) wherever the source is: what
        // one side gains the other loses, so the power is the same.
        Assert.Equal(new Vector2(0.25f).Length(), frame.Length(), 0.001f);
    }

    [Fact]
    public void Four_copies_that_start_together_are_twice_as_strong_as_one()
    {
        var (source, clip) = (Place(new AudioSource()), Steady(0.2f));

        for (var i = 0; i < 4; i++)
        {
            source.PlayOneShot(clip);
        }

        // Plain addition would give 4 * 0.2 = 0.8. The expected 0.4 is one copy times the square
        // root of 4.
        Assert.Equal(0.4f, Mixer.Listen(0.01f).Peak(), 0.001f);
    }

    [Fact]
    public void The_limiter_turns_a_loud_wave_down_without_flattening_it_and_then_recovers()
    {
        var wave = new AudioClip("Loud", 0.2f, (frames, start, step) =>
        {
            for (var i = 0; i < frames.Length; i++)
            {
                frames[i].Y += 3 * (float)Math.Sin(Math.Tau * 500 * (start + (i * step)));
            }
        });
        var source = Place(new AudioSource());
        source.PlayOneShot(wave);

        var heard = Mixer.Listen(0.2f);
        source.PlayOneShot(Steady(0.5f));

        Assert.InRange(heard.Peak(), 0.9f, 0.96f);
        // The mean square of a sine is half its squared peak, while a wave with its tops cut off
        // comes closer to 1. A ratio of 0.5 shows that the shape was kept.
        Assert.Equal(0.5f, heard.Average(frame => frame.Y * frame.Y) / (heard.Peak() * heard.Peak()), 0.02f);
        Assert.Equal(0.5f, Mixer.Listen(0.2f)[^1].Y);
    }

    [Fact]
    public void A_run_that_nobody_hears_makes_no_samples_and_keeps_no_old_voices()
    {
        var clip = new AudioClip("Unheard", 0.5f, (_, _, _) => Assert.Fail("Nobody asked for samples."));
        var shots = Place(new AudioSource());
        var music = Place(new AudioSource { Clip = clip, Loops = true });

        for (var second = 0; second < 100; second++)
        {
            shots.PlayOneShot(clip);
            music.Play();
            _host.Advance(1);
        }

        // The loop doesn't run out, so one voice at least remains, but a hundred one-shots and a
        // hundred restarts must not pile up, though no listening moves them to their ends.
        Assert.InRange(Mixer.Sounding.Count, 1, 5);
    }

    private static AudioClip Steady(float level) => new("Steady", 1, (frames, _, _) => frames.Fill(new Vector2(level)));

    private static AudioSource Place(AudioSource source, float x = 0)
    {
        Scenes.Add(new SceneObject("Source") { source }.At(x, 0));
        return source;
    }
}
