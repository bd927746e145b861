using System.Runtime.InteropServices;

namespace Glyphfall.Engine;

/// <summary>Sums a run's sounds. A host that has a sound device calls <see cref="Read"/>, from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    public const int Channels = 2;

    private const int BlockFrames = 512;

    /// <summary>How far the sound device may lag behind the run before a finished voice is dropped unheard.</summary>
    private const double LagSeconds = 1;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private readonly Vector2[] _scratch = new Vector2[BlockFrames];

    /// <summary>A source has begun to play this clip. Raised on the loop's thread.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>The clips that have samples left to give, oldest first.</summary>
    public IReadOnlyList<AudioClip> Sounding
    {
        get
        {
            lock (_lock)
            {
                return [.. _voices.Select(voice => voice.Clip)];
            }
        }
    }

    /// <summary>Fills <paramref name="samples"/> with what comes next: left and right in turn.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var first = 0; first < frames.Length; first += BlockFrames)
        {
            Mix(frames.Slice(first, Math.Min(BlockFrames, frames.Length - first)));
        }
    }

    internal void Start(Voice voice)
    {
        lock (_lock)
        {
            // Without a host that reads, nothing else would ever take a voice away.
            _voices.RemoveAll(static old => old.EndsAt + LagSeconds < Time.RealSinceStartup);
            voice.MakeRoomFor(_voices.Count(voice.IsInStepWith));
            _voices.Add(voice);
        }

        Started?.Invoke(voice.Clip);
    }

    internal void Stop(Predicate<Voice> match)
    {
        lock (_lock)
        {
            _voices.FindAll(match).ForEach(voice => voice.FadeOut());
        }
    }

    private void Mix(Span<Vector2> block)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(block, _scratch);
            }

            _voices.RemoveAll(static voice => voice.IsSpent);
            _limiter.Apply(block);
        }
    }
}
