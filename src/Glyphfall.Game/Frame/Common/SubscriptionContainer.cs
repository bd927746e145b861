namespace Glyphfall.Game.Frame;

/// <summary>An owner's subscriptions, filed under keys so that a whole group can be released at once.</summary>
public sealed class SubscriptionContainer
{
    private readonly OrderedDictionary<object, List<IDisposable>> _subscribeMap = [];

    public bool IsEmpty => _subscribeMap.Values.All(handles => handles.Count == 0);

    /// <summary>The callback receives the current value during this call.</summary>
    public void Subscribe<T>(IReadOnlyObservable<T> value, Action<T> callback, object? key = null)
    {
        key = FixSubscriptionKey(key);
        if (!_subscribeMap.TryGetValue(key, out var handles))
        {
            _subscribeMap[key] = handles = [];
        }

        handles.Add(value.Subscribe(callback));
    }

    /// <summary>Without a key, releases only what was subscribed without one.</summary>
    public void FreeSubscribers(object? key = null)
    {
        if (_subscribeMap.TryGetValue(FixSubscriptionKey(key), out var handles))
        {
            Release(handles);
        }
    }

    public void FreeAllSubscribers()
    {
        _subscribeMap.Values.Do(Release);
        _subscribeMap.Clear();
    }

    private static void Release(List<IDisposable> handles)
    {
        handles.ForEach(handle => handle.Dispose());
        handles.Clear();
    }

    private object FixSubscriptionKey(object? key) => key ?? this;
}
