/*
 * Listens to the game's sounds as numbers: clips are sampled into frames of two channels, and the
 * tests judge their loudness, pitch and joins. ClipsOf gathers the variants of a sound type by
 * drawing from its setup; Listen and Peak do the measuring. Only the last test sends a clip
 * through the host's mixer, to compare that path with reading the clip directly.
 */
using Glyphfall.Content;

namespace Glyphfall.Tests.Content;

public sealed class SoundsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public static TheoryData<SoundType> Effects => [.. Enum.GetValues<SoundType>().Except([SoundType.BackgroundMusic])];

    private static AudioClip Music => ClipsOf(SoundType.BackgroundMusic).Single();

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_rises_from_silence_above_the_music_and_returns_to_it(SoundType type)
    {
        var musicPeak = Music.Listen(from: 40, seconds: 4).Peak();

        Assert.All(ClipsOf(type), clip =>
        {
            var frames = clip.Listen(from: 0, clip.Length);

            Assert.InRange(frames.Peak(), musicPeak, 0.5f);
            // The two frames at either end must be almost silent, or the effect would start or
            // stop with a click.
            Assert.InRange(frames[..2].Peak() + frames[^2..].Peak(), 0, 0.005f);
            Assert.InRange(frames.Average(frame => frame.X), -0.002f, 0.002f);
        });
    }

    [Fact]
    public void The_gems_climb_the_pentatonic_scale_through_every_gem_of_the_busiest_level()
    {
        // Steps of C, D, E, G and A: 12 is the C above middle C, and 48 the C three octaves
        // higher.
        int[] semitonesAboveMiddleC = [12, 14, 16, 19, 21, 24, 26, 28, 31, 33, 36, 38, 40, 43, 45, 48];
        var mostGems = Campaign.Authored.Levels.Max(level =>
            level.Sum(file => file.Plan.Elements.OfType<TargetElement>().Count()));

        var heard = ClipsOf(SoundType.OnDiamondTake).Select(clip =>
        {
            // By now the overtones have faded, so the wave crosses zero twice a cycle.
            var frames = clip.Listen(from: 0.5f, seconds: 0.2f);
            // 0.2 s with two crossings a cycle makes crossings / 0.4 the frequency: 209 give 522.5
            // Hz, which is 11.97 semitones above 261.63 Hz and rounds to 12.
            var hertz = frames.Zip(frames.Skip(1), (a, b) => a.X < 0 != b.X < 0).Count(crosses => crosses) / 0.4;
            return (int)Math.Round(12 * Math.Log2(hertz / 261.63));
        });

        Assert.Equal(semitonesAboveMiddleC, heard);
        Assert.InRange(mostGems, 1, semitonesAboveMiddleC.Length);
    }

    [Fact]
    public void The_music_is_a_long_loop_without_a_seam()
    {
        var ending = Music.Listen(from: Music.Length - 0.5f, seconds: 0.5f);

        Vector2[] acrossTheSeam = [.. ending, .. Music.Listen(from: 0, seconds: 0.5f)];

        Assert.InRange(Music.Length, 30, float.MaxValue);
        // A silent ending would make the seam smooth without proving anything.
        Assert.InRange(ending[^480..].Peak(), 0.005f, 1);
        // Third differences all but cancel a smooth wave and keep a jump: a step of 0.001 comes
        // out as large as 0.002, twenty times the limit.
        Assert.InRange(acrossTheSeam.Differences().Differences().Differences().Peak(), 0, 1e-4f);
    }

    [Fact]
    public void A_clip_sounds_the_same_in_whatever_pieces_the_host_asks_for_it()
    {
        var clip = ClipsOf(SoundType.OnDestroyableCollision).Single();
        Scenes.Add(new SceneObject("Source")).Add(new AudioSource()).PlayOneShot(clip);

        var pieces = Enumerable.Range(0, 80).SelectMany(_ => _host.Run.Mixer.Listen(0.0025f)).ToArray();

        Assert.Equal(clip.Listen(from: 0, seconds: 0.2f), pieces, (a, b) => Vector2.Distance(a, b) < 0.03f);
    }

    /// <summary>Draws often enough to meet every variant. A queue's come in its order.</summary>
    private static List<AudioClip> ClipsOf(SoundType type)
    {
        var setup = Sounds.Setups().Single(setup => setup.AudioType == type);
        return [.. Enumerable.Range(0, 100).Select(_ => setup.GetAudio()!).Distinct()];
    }
}
