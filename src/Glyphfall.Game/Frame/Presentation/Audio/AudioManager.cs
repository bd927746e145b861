namespace Glyphfall.Game.Frame;

/// <summary>Plays the game's sounds and music by type, while the sound switch is on.</summary>
public sealed class AudioManager(IReadOnlyList<SoundSetup> setups, AudioSource audioSource, AudioSource musicSource)
    : ManagedSingleton<AudioManager>
{
    private PoolManager _poolManager = null!;
    private LevelFlowController _levelFlowController = null!;

    [Inject]
    public void Construct(PoolManager poolManager, LevelFlowController levelFlowController)
    {
        _poolManager = poolManager;
        _levelFlowController = levelFlowController;
    }

    public void Play2DSound(SoundType type) => Play2DSound(type, out _);

    /// <param name="type">The request.</param>
    /// <param name="length">The seconds that the clip lasts; 0 when nothing plays.</param>
    public void Play2DSound(SoundType type, out float length)
    {
        length = 0;
        if (LocalConfig.IsSoundEnabled && GetSound(type) is { } clip)
        {
            Play2D(clip);
            length = clip.Length;
        }
    }

    public void Play3DSound(SoundType type, Vector2 position)
    {
        if (LocalConfig.IsSoundEnabled)
        {
            Play3D(GetSound(type), position);
        }
    }

    /// <summary>Plays whatever the sound switch says.</summary>
    public void Play2D(AudioClip clip) => audioSource.PlayOneShot(clip);

    /// <summary>Plays whatever the sound switch says.</summary>
    public void Play3D(AudioClip? clip, Vector2 position, float pitch = 1)
    {
        if (clip is not null)
        {
            var template = _poolManager.PoolSettings.PooledAudio
                ?? throw new InvalidOperationException("The pool has no template for positioned sounds.");
            _poolManager.Get<PooledAudio>(template, position, rotation: 0).Setup(clip, pitch);
        }
    }

    public void PlayMusic()
    {
        if (LocalConfig.IsSoundEnabled && GetMusic() is { } clip)
        {
            PlayMusic(clip);
        }
    }

    public void PlayMusic(AudioClip clip)
    {
        StopMusic();
        musicSource.Clip = clip;
        musicSource.Play();
    }

    public void StopMusic()
    {
        if (musicSource.IsPlaying)
        {
            musicSource.Stop();
        }
    }

    protected override void Init()
    {
        base.Init();
        PlayMusic();
        _levelFlowController.Finished += LevelFlowController_Finished;
    }

    protected override void DeInit()
    {
        base.DeInit();
        _levelFlowController.Finished -= LevelFlowController_Finished;
    }

    private AudioClip? GetSound(SoundType type) => setups.FirstOrDefault(setup => setup.AudioType == type)?.GetAudio();

    private AudioClip? GetMusic() => GetSound(SoundType.BackgroundMusic);

    // A frame later, so that the sounds of the attempt's last moment still continue their sequences.
    private void LevelFlowController_Finished(bool isWin) =>
        this.InvokeWithFrameDelay(() => setups.Do(setup => setup.Reset()));
}
