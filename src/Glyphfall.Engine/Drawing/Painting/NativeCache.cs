namespace Glyphfall.Engine;

/// <summary>Keeps what is costly to make from picture to picture: the more it was used, the longer.</summary>
internal sealed class NativeCache<TKey, TValue> : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    /// <summary>Long enough for what flutters, pulses or blinks to come round again.</summary>
    private const int MostIdlePictures = 45;

    private const int PicturesPerUse = 3;

    private readonly Dictionary<TKey, Entry> _entries = [];

    public IEnumerable<TValue> Values => _entries.Values.Select(entry => entry.Value);

    public TValue? Find(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        entry.PicturesLeft = Math.Min(entry.PicturesLeft + PicturesPerUse, MostIdlePictures);
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, new Entry(value));
        return value;
    }

    public void BeginPicture()
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.PicturesLeft-- == 0)
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Value.Dispose();
        }

        _entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public int PicturesLeft { get; set; } = 1;
    }
}
