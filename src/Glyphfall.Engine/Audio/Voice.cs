namespace Glyphfall.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, Vector2 gain, float pitch, bool loops)
{
    /// <summary>Long enough that a stop does not click, short enough to seem instant.</summary>
    private const float FadeSeconds = 0.012f;

    private const float FadePerFrame = 1 / (FadeSeconds * Mixer.SampleRate);

    private readonly double _step = (double)pitch / Mixer.SampleRate;
    private readonly long _startFrame = Time.Frame;
    private Vector2 _gain = gain;
    private double _position;
    private bool _isStopped;

    // A seamless loop is in full swing at its first sample, so it has to fade in.
    private float _level = loops ? 0 : 1;

    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    /// <summary>The run's real time at which the sound is over, whether or not a host listens.</summary>
    public double EndsAt { get; private set; } =
        loops ? double.PositiveInfinity : Time.RealSinceStartup + (clip.Length / pitch);

    /// <summary>Whether the last sample has been mixed.</summary>
    public bool IsSpent => (_isStopped && _level == 0) || _position >= Clip.Length;

    public bool IsInStepWith(Voice other) =>
        !other._isStopped && (other.Clip, other._startFrame, other._step) == (Clip, _startFrame, _step);

    /// <summary>
    /// Copies of a clip that start together add up crest on crest, so a word that lands flat would be five times as
    /// strong as one letter. This leaves n copies √n times as strong, as n real things would be.
    /// </summary>
    public void MakeRoomFor(int twins) => _gain *= MathF.Sqrt(twins + 1) - MathF.Sqrt(twins);

    public void FadeOut()
    {
        _isStopped = true;
        EndsAt = Math.Min(EndsAt, Time.RealSinceStartup);
    }

    /// <summary>Adds the next frames to <paramref name="mix"/>, through a scratch space at least as long.</summary>
    public void AddTo(Span<Vector2> mix, Span<Vector2> scratch)
    {
        while (!mix.IsEmpty && !IsSpent)
        {
            var framesLeft = Math.Ceiling((Clip.Length - _position) / _step);
            var frames = scratch[..(int)Math.Min(mix.Length, framesLeft)];
            frames.Clear();
            Clip.Waveform(frames, _position, _step);
            for (var i = 0; i < frames.Length; i++)
            {
                _level = Math.Clamp(_level + (_isStopped ? -FadePerFrame : FadePerFrame), 0, 1);
                mix[i] += frames[i] * _gain * _level;
            }

            mix = mix[frames.Length..];
            _position += frames.Length * _step;
            if (loops)
            {
                _position %= Clip.Length;
            }
        }
    }
}
