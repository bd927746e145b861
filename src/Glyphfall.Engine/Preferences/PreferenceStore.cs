namespace Glyphfall.Engine;

/// <summary>Preferences in memory. A store that keeps them elsewhere derives from this one.</summary>
public class PreferenceStore
{
    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>Every value is an integer or a text.</summary>
    public IReadOnlyDictionary<string, object> Values => _values;

    /// <summary>Rises with every change.</summary>
    protected long Revision { get; private set; }

    public object? this[string key] => _values.GetValueOrDefault(key);

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, string value) => Put(key, value);

    public void Clear()
    {
        _values.Clear();
        Revision++;
    }

    /// <summary>
    /// Puts back the value that the previous good copy held under the key, in place of one that its reader can't use.
    /// False when there is no such copy, or it held nothing under the key.
    /// </summary>
    public virtual bool TryRestore(string key) => false;

    /// <summary>Called after every frame, when values that change together have all changed.</summary>
    public virtual void Commit()
    {
    }

    /// <summary>Called when a run ends.</summary>
    public virtual void Flush()
    {
    }

    protected void Put(string key, object value)
    {
        if (!value.Equals(this[key]))
        {
            _values[key] = value;
            Revision++;
        }
    }
}
