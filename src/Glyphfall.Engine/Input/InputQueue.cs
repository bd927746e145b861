namespace Glyphfall.Engine;

/// <summary>Takes a host's input at any time and delivers it, in order, at the start of the next frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Gesture Gesture, Finger Finger)> _pending = [];
    private readonly List<Finger> _held = [];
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
        ReleaseAll,
    }

    public void Press(Vector2 position, int finger = 0) => Enqueue(Gesture.Press, finger, position);

    public void Move(Vector2 position, int finger = 0) => Enqueue(Gesture.Move, finger, position);

    public void Release(Vector2 position, int finger = 0) => Enqueue(Gesture.Release, finger, position);

    /// <summary>For a host that lost the focus, and so will never hear of the releases.</summary>
    public void ReleaseAll() => Enqueue(Gesture.ReleaseAll, 0, default);

    public void PressKey(KeyCode key) => _pendingKeys.Add(key);

    internal bool WentDown(KeyCode key) => _keysDown.Contains(key);

    internal void Deliver()
    {
        _keysDown.Clear();
        _keysDown.AddRange(_pendingKeys);
        _pendingKeys.Clear();

        while (_pending.TryDequeue(out var next))
        {
            Deliver(next.Gesture, next.Finger);
        }

        foreach (var finger in _held)
        {
            Raise(FingerUpdate, finger);
        }
    }

    private static void Raise(Action<Finger>? handlers, Finger finger)
    {
        if (handlers is not null)
        {
            Log.Guard(finger, handlers);
        }
    }

    private void Enqueue(Gesture gesture, int finger, Vector2 position) =>
        _pending.Enqueue((gesture, new Finger(finger, position)));

    private void Deliver(Gesture gesture, Finger finger)
    {
        var slot = SlotOf(finger.Index);
        switch (gesture)
        {
            case Gesture.Press when slot < 0:
                _held.Add(finger);
                Raise(FingerDown, finger);
                break;
            case Gesture.Move when slot >= 0:
                _held[slot] = finger;
                break;
            case Gesture.Release when slot >= 0:
                Lift(slot, finger);
                break;
            case Gesture.ReleaseAll:
                while (_held.Count > 0)
                {
                    Lift(0, _held[0]);
                }

                break;
        }
    }

    private void Lift(int slot, Finger finger)
    {
        _held.RemoveAt(slot);

        // A quick stroke ends before this frame's update: without this one its last stretch would be lost.
        Raise(FingerUpdate, finger);
        Raise(FingerUp, finger);
    }

    private int SlotOf(int index)
    {
        var slot = _held.Count - 1;
        while (slot >= 0 && _held[slot].Index != index)
        {
            slot--;
        }

        return slot;
    }
}
