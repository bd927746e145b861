namespace Uni.Wrapper;

/// <summary>The manager of one concern. It gets its provider once, and keeps it for the run.</summary>
public abstract class Manager<TProvider>
    where TProvider : class
{
    private TProvider? _provider;

    protected bool HasProvider => _provider is not null;

    protected TProvider Provider
    {
        get => _provider ?? throw new InvalidOperationException($"The {GetType().Name} is not initialised yet.");
        set => _provider = value;
    }
}
