namespace Glyphfall.Engine;

/// <summary>The current run's fingers and hardware keys.</summary>
public static class Input
{
    public static event Action<Finger> FingerDown
    {
        add => Queue.FingerDown += value;
        remove => Queue.FingerDown -= value;
    }

    /// <summary>Raised every frame for every finger that is down, moving or not.</summary>
    public static event Action<Finger> FingerUpdate
    {
        add => Queue.FingerUpdate += value;
        remove => Queue.FingerUpdate -= value;
    }

    public static event Action<Finger> FingerUp
    {
        add => Queue.FingerUp += value;
        remove => Queue.FingerUp -= value;
    }

    private static InputQueue Queue => Run.Current.Input;

    /// <summary>Whether a hardware key went down in this frame.</summary>
    public static bool WentDown(KeyCode key) => Queue.WentDown(key);
}
