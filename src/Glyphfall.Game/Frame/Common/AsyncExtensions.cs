using System.Diagnostics.CodeAnalysis;

namespace Glyphfall.Game.Frame;

public static class AsyncExtensions
{
    /// <summary>
    /// Calls <paramref name="action"/> after every step with the part of the duration that has passed. The first value
    /// is above 0, and without a curve the last may be above 1.
    /// </summary>
    [SuppressMessage("Design", "CA1068", Justification = "The timing is rarer.")]
    public static async Job Lerp(
        Action<float> action,
        float duration,
        Curve? curve = null,
        CancellationToken token = default,
        LoopPoint timing = LoopPoint.FixedStep)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            await Wait.For(timing, token);
            elapsed += GetLoopUpdateTime(timing);
            var progress = elapsed / duration;
            action(curve?.Evaluate(progress) ?? progress);
        }
    }

    public static float GetLoopUpdateTime(LoopPoint timing) =>
        timing == LoopPoint.FixedStep ? Time.FixedStep : Time.Delta;
}
