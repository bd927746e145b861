namespace Glyphfall.Engine;

/// <summary>Maps progress from 0 to 1 to a value. Beyond either end it keeps that end's value.</summary>
public sealed class Curve(Func<float, float> shape)
{
    /// <summary>An authored curve: straight lines through keys given in order of progress.</summary>
    public static Curve Through(params (float Progress, float Value)[] keys) => new(progress =>
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Progress < progress)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return progress >= to.Progress || next == 0
            ? to.Value
            : float.Lerp(from.Value, to.Value, (progress - from.Progress) / (to.Progress - from.Progress));
    });

    public float Evaluate(float progress) => shape(Math.Clamp(progress, 0, 1));
}
