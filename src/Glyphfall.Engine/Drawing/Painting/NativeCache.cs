namespace Glyphfall.Engine;

/// <summary>Keeps what is costly to make from frame to frame. When it is full it starts afresh.</summary>
internal sealed class NativeCache<TKey, TValue>(int capacity, Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    private readonly Dictionary<TKey, TValue> _values = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!_values.TryGetValue(key, out var value))
            {
                if (_values.Count == capacity)
                {
                    Dispose();
                }

                _values[key] = value = create(key);
            }

            return value;
        }
    }

    public void Dispose()
    {
        foreach (var value in _values.Values)
        {
            value?.Dispose();
        }

        _values.Clear();
    }
}
