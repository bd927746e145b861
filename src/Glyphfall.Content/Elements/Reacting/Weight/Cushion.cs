namespace Glyphfall.Content;

/// <summary>
/// Softens a tray's push over the last stretch to its start. At full strength it would overshoot in every step, and a
/// light letter would chatter on it and never come to rest. It must follow the weight platform on its object.
/// </summary>
internal sealed class Cushion(Body tray) : Component
{
    private const float Stretch = 0.2f;

    protected override void OnFixedStep() => tray.Velocity *= Math.Min(Transform.LocalPosition.Length() / Stretch, 1);
}
