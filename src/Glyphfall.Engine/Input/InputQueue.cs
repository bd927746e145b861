namespace Glyphfall.Engine;

/// <summary>
/// Takes a host's input at any time and delivers it, in order, at the start of the next frame: each event to the
/// widgets first, and then to those who listen to the fingers.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<PointerEvent> _pending = [];
    private readonly List<Touch> _held = [];
    private readonly List<KeyCode> _pendingKeys = [];
    private readonly List<KeyCode> _keysDown = [];

    internal event Action<Finger>? FingerDown;

    internal event Action<Finger>? FingerUpdate;

    internal event Action<Finger>? FingerUp;

    private enum Gesture
    {
        Press,
        Move,
        Release,
        Cancel,
        ReleaseAll,
        Scroll,
    }

    /// <summary>The hardware keys that went down in this frame, in their order.</summary>
    internal IReadOnlyList<KeyCode> KeysDown => _keysDown;

    public void Press(Vector2 position, int finger = 0) => _pending.Enqueue(new(Gesture.Press, position, finger));

    public void Move(Vector2 position, int finger = 0) => _pending.Enqueue(new(Gesture.Move, position, finger));

    public void Release(Vector2 position, int finger = 0) => _pending.Enqueue(new(Gesture.Release, position, finger));

    /// <summary>For a touch that the system has taken for itself. It clicks nothing.</summary>
    public void Cancel(int finger) => _pending.Enqueue(new(Gesture.Cancel, Finger: finger));

    /// <summary>For a host that lost the focus, and so will never hear of the releases. It clicks nothing.</summary>
    public void ReleaseAll() => _pending.Enqueue(new(Gesture.ReleaseAll));

    /// <summary>Turns the wheel over a position: away from the player, towards the top, for positive notches.</summary>
    public void Scroll(Vector2 position, float notches) =>
        _pending.Enqueue(new(Gesture.Scroll, position, Notches: notches));

    public void PressKey(KeyCode key) => _pendingKeys.Add(key);

    internal bool WentDown(KeyCode key) => _keysDown.Contains(key);

    internal void Deliver()
    {
        _keysDown.Clear();
        _keysDown.AddRange(_pendingKeys);
        _pendingKeys.Clear();

        while (_pending.TryDequeue(out var next))
        {
            Deliver(next);
        }

        foreach (var touch in _held)
        {
            Raise(FingerUpdate, touch);
        }
    }

    private static void Raise(Action<Finger>? handlers, Touch touch)
    {
        if (handlers is not null)
        {
            Log.Guard(touch.Finger, handlers);
        }
    }

    private void Deliver(PointerEvent next)
    {
        var touch = TouchOf(next.Finger);
        switch (next.Gesture)
        {
            case Gesture.Press when touch is null:
                _held.Add(touch = new Touch(next.Finger, next.Position));
                touch.Press();
                Raise(FingerDown, touch);
                break;
            case Gesture.Move when touch is not null:
                touch.MoveTo(next.Position);
                break;
            case Gesture.Release when touch is not null:
                touch.Release(next.Position);
                Lift(touch);
                break;
            case Gesture.Cancel when touch is not null:
                touch.Cancel();
                Lift(touch);
                break;
            case Gesture.ReleaseAll:
                while (_held is [var first, ..])
                {
                    first.Cancel();
                    Lift(first);
                }

                break;
            case Gesture.Scroll:
                Canvas.WidgetAt(next.Position)?.FindAbove<ScrollView>()?.Turn(next.Notches);
                break;
        }
    }

    private void Lift(Touch touch)
    {
        _held.Remove(touch);

        // A quick stroke ends before this frame's update: without this one its last stretch would be lost.
        Raise(FingerUpdate, touch);
        Raise(FingerUp, touch);
    }

    private Touch? TouchOf(int finger)
    {
        foreach (var touch in _held)
        {
            if (touch.Finger.Index == finger)
            {
                return touch;
            }
        }

        return null;
    }

    private readonly record struct PointerEvent(
        Gesture Gesture, Vector2 Position = default, int Finger = 0, float Notches = 0);
}
