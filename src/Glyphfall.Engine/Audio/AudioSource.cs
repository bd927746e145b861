namespace Glyphfall.Engine;

/// <summary>
/// Plays clips, in real time. A sound keeps the pitch and place that the source had when it began, and all of them
/// fade out when the source is hidden or disabled.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>How far from the middle of the world a positioned sound is heard on one side only.</summary>
    private const float FullPanDistance = 8;

    private Voice? _voice;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The speed: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A pitch is above 0.");
    } = 1;

    /// <summary>Whether <see cref="Clip"/> repeats. One-shots never do.</summary>
    public bool Loops { get; set; }

    /// <summary>Whether sounds come from the side that the object is on.</summary>
    public bool IsPositioned { get; init; }

    /// <summary>Whether <see cref="Clip"/> is sounding. The run's clock decides, not the sound device.</summary>
    public bool IsPlaying => _voice is { } voice && Time.RealSinceStartup < voice.EndsAt;

    private static Mixer Mixer => Run.Current.Mixer;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of what this played before.</summary>
    public void Play()
    {
        Mixer.Stop(voice => voice == _voice);
        _voice = Clip is null ? null : Start(Clip, Loops);
    }

    /// <summary>Plays a clip on top of whatever else is sounding.</summary>
    public void PlayOneShot(AudioClip clip) => Start(clip, loops: false);

    /// <summary>Ends <see cref="Clip"/> and the one-shots.</summary>
    public void Stop()
    {
        Mixer.Stop(voice => voice.Source == this);
        _voice = null;
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip clip, bool loops)
    {
        if (!IsActiveAndEnabled)
        {
            return null;
        }

        var voice = new Voice(this, clip, Balance(), Pitch, loops);
        Mixer.Start(voice);
        return voice;
    }

    private Vector2 Balance() => IsPositioned ? Stereo.Pan(Transform.Position.X / FullPanDistance) : Vector2.One;
}
