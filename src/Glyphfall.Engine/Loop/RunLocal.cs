namespace Glyphfall.Engine;

/// <summary>The state behind a static member: every run has a value of its own, made on first use.</summary>
public sealed class RunLocal<T>(Func<T> create)
{
    /// <summary>Starts every run with the type's default.</summary>
    public RunLocal()
        : this(() => default!)
    {
    }

    public T Value
    {
        get => Slot.Value;
        set => Slot.Value = value;
    }

    private Holder Slot
    {
        get
        {
            var locals = Run.Current.Locals;
            if (!locals.TryGetValue(this, out var slot))
            {
                locals[this] = slot = new Holder { Value = create() };
            }

            return (Holder)slot!;
        }
    }

    private sealed class Holder
    {
        public required T Value { get; set; }
    }
}
