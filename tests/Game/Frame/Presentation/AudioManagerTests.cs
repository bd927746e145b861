/*
 * Checks which clip an AudioManager starts for a sound type, what length it reports, and how its
 * music and positioned sounds behave. The constructor puts the manager and its two sources into a
 * template, swaps that into the game's resources and starts a headless host. xUnit repeats this
 * for each test and disposes the host afterwards. The tests make requests and then compare _heard,
 * which the mixer's Started event fills with clip names in order.
 */
namespace Glyphfall.Tests.Game;

public sealed class AudioManagerTests : IDisposable
{
    private const SoundType Queued = SoundType.OnDiamondTake;

    private readonly AudioSource _music = new() { Loops = true };
    private readonly List<string> _heard = [];
    private readonly HeadlessHost _host;
    private readonly AudioManager _audio;

    public AudioManagerTests()
    {
        var effects = new AudioSource();
        // The first setup of a type wins, so "Shadowed" must not be heard. The empty and the null
        // clip list are both types with nothing to play.
        SoundSetup[] setups =
        [
            new(Queued, [Clip("A"), Clip("B"), Clip("C")]) { IsQueueAudio = true },
            new(Queued, [Clip("Shadowed")]),
            new(SoundType.OnLetterType, [Clip("X"), Clip("Y")]),
            new(SoundType.OnSpaceType, []),
            new(SoundType.OnBackSpaceType, null),
            new(SoundType.BackgroundMusic, [Clip("Music")]),
        ];
        _audio = new AudioManager(setups, effects, _music);
        var template = new Template<AudioManager>(() => new SceneObject("Audio") { _audio, effects, _music });
        _host = new FrameRig { Change = game => game.Resources[AudioManager.TemplatePath] = template }.Start();
        // Subscribing after the start keeps the music of the launch itself out of _heard.
        _host.Run.Mixer.Started += clip => _heard.Add(clip.Name);
    }

    private static List<PooledAudio> Positioned => Scenes.FindAll<PooledAudio>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Four requests give A, B, C, A. The request made in the same frame as the end of the attempt
    /// still gets B, and after the tick the queue begins at A again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_queue_comes_round_and_starts_over_a_frame_after_the_attempt_ends(bool isWin)
    {
        var flow = _host.Run.Container.Resolve<LevelFlowController>();
        Play(Queued, times: 4);

        (isWin ? (Action)(() => flow.Complete()) : () => flow.Fail())();
        Play(Queued);
        _host.Tick();
        Play(Queued);

        Assert.Equal(["A", "B", "C", "A", "B", "A"], _heard);
    }

    [Fact]
    public void Other_setups_vary_at_random_and_their_sounds_overlap()
    {
        // No time passes between the requests and each clip lasts two seconds, so all twenty must
        // still be sounding.
        Play(SoundType.OnLetterType, times: 20);

        Assert.Equal(["X", "Y"], _heard.Distinct().Order());
        Assert.Equal(20, _host.Run.Mixer.Sounding.Count(clip => clip.Name != "Music"));
    }

    [Theory]
    [InlineData(Queued, 2)]
    [InlineData(SoundType.Click, 0)]
    [InlineData(SoundType.OnSpaceType, 0)]
    [InlineData(SoundType.OnBackSpaceType, 0)]
    public void The_length_is_that_of_the_clip_and_nothing_without_one(SoundType type, float expected)
    {
        _audio.Play2DSound(type, out var length);

        Assert.Equal((expected, expected > 0), (length, _heard.Count > 0));
    }

    [Fact]
    public void With_sound_off_requests_play_nothing_and_leave_the_queue_where_it_is()
    {
        LocalConfig.IsSoundEnabled = false;
        // The music already plays from the launch, so it has to stop first for IsPlaying to show
        // that PlayMusic did nothing.
        _audio.StopMusic();
        _audio.Play2DSound(Queued, out var length);
        _audio.Play3DSound(Queued, Vector2.Zero);
        _audio.PlayMusic();
        Assert.Equal((0, 0, false), (length, _heard.Count, _music.IsPlaying));

        LocalConfig.IsSoundEnabled = true;
        Play(Queued);

        Assert.Equal(["A"], _heard);
    }

    [Fact]
    public void The_music_plays_from_the_launch_and_asking_again_restarts_it()
    {
        Assert.True(_music.IsPlaying);

        _audio.PlayMusic();
        _host.Run.Mixer.Read(new float[Mixer.SampleRate / 10]);

        Assert.Equal(["Music"], _heard);
        Assert.Single(_host.Run.Mixer.Sounding);
    }

    [Fact]
    public void A_reused_positioned_sound_plays_its_new_clip_to_the_end()
    {
        // A null clip must not take a pooled sound, or the Single below would find two.
        _audio.Play3D(null, Vector2.Zero);
        _audio.Play3D(Clip("Short", 0.5f), Vector2.Zero);
        var pooled = Assert.Single(Positioned);
        _host.Advance(0.6f);
        Assert.True(pooled.IsFree);

        // The new clip lasts 2 seconds. A return still timed for the 0.5 second clip would silence
        // it before the check at 1.9, and by 2.1 it must be back in the pool.
        _audio.Play3DSound(Queued, new Vector2(3, 1));
        _host.Advance(1.9f);
        Assert.True(pooled.Source.IsPlaying);
        Assert.Equal(new Vector2(3, 1), pooled.Transform.Position);

        _host.Advance(0.2f);
        Assert.Empty(Positioned);
    }

    private static AudioClip Clip(string name, float length = 2) => new(name, length, (_, _, _) => { });

    private void Play(SoundType type, int times = 1) => Enumerable.Range(0, times).Do(_ => _audio.Play2DSound(type));
}
