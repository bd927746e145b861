namespace Glyphfall.Content;

/// <summary>When something last happened. A picture that reacts from this costs nothing while unseen.</summary>
internal sealed class Moment
{
    private double? _time;

    public bool HasCome => _time.HasValue;

    /// <summary>In seconds; zero until it has come.</summary>
    public float Age => (float)(Time.SinceStartup - _time ?? 0);

    public void Mark() => _time = Time.SinceStartup;

    /// <summary>Rises from 0 to 1 over the seconds that follow it.</summary>
    public float Progress(float seconds) => Math.Min(Age / seconds, 1);

    /// <summary>Leaps to about 1 and swings out to 0 over the seconds that follow it, like a struck spring.</summary>
    public float Wobble(float seconds, int swings = 3)
    {
        var progress = Progress(seconds);
        return 1.4f * float.SinPi(swings * MathF.Pow(progress, 0.7f)) * (1 - progress) * (1 - progress);
    }
}
