namespace Glyphfall.Engine;

/// <summary>Makes injected objects that also need an argument. Derive from it, and bind the derived type.</summary>
public abstract class Factory<TArgument, TResult>(Func<TArgument, TResult> construct)
    where TResult : class
{
    [Inject] private readonly Container _container = null!;

    public TResult Create(TArgument argument) => _container.Inject(construct(argument));
}
