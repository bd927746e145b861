/*
 * Holds a value and passes each change to its subscribers in the order they subscribed. The setter
 * walks the array as it stood at the start, while Subscribe and Dispose put a new array in its
 * place.
 */
namespace Glyphfall.Engine;

/// <summary>A value that tells its subscribers when it changes.</summary>
public sealed class Observable<T>(T initial) : IReadOnlyObservable<T>
{
    // Replaced, never changed, so that a callback may subscribe or unsubscribe.
    private Subscription[] _subscriptions = [];

    public T Value
    {
        get;
        set
        {
            // Setting an equal value notifies nobody.
            if (EqualityComparer<T>.Default.Equals(field, value))
            {
                return;
            }

            field = value;
            foreach (var subscription in _subscriptions)
            {
                subscription.Callback?.Invoke(field);
            }
        }
    } = initial;

    public IDisposable Subscribe(Action<T> callback)
    {
        var subscription = new Subscription(this) { Callback = callback };
        _subscriptions = [.. _subscriptions, subscription];
        // Already listed by now, so a change made inside this first call reaches the callback too.
        callback(Value);
        return subscription;
    }

    private sealed class Subscription(Observable<T> source) : IDisposable
    {
        public Action<T>? Callback { get; set; }

        public void Dispose()
        {
            // A walk under way may still hold the old array; the null makes it skip this entry.
            Callback = null;
            source._subscriptions = Array.FindAll(source._subscriptions, other => other != this);
        }
    }
}
