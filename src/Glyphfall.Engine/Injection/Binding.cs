namespace Glyphfall.Engine;

/// <summary>One object of a container, made at its first request and kept from then on.</summary>
public sealed class Binding
{
    private readonly Func<object> _create;
    private readonly List<Type> _contracts;
    private object? _instance;
    private bool _isBeingCreated;

    internal Binding(Type type, Func<object> create)
    {
        _contracts = [type];
        _create = create;
    }

    internal bool IsCreatedAtStart { get; private set; }

    internal object Instance => _instance ??= Create();

    /// <summary>Also binds the type's interfaces, which is how an object gets the container's hooks.</summary>
    public Binding WithInterfaces()
    {
        _contracts.AddRange(_contracts[0].GetInterfaces());
        return this;
    }

    public Binding CreatedAtStart()
    {
        IsCreatedAtStart = true;
        return this;
    }

    internal bool Serves(Type contract) => _contracts.Contains(contract);

    private object Create()
    {
        if (_isBeingCreated)
        {
            throw new InvalidOperationException($"{_contracts[0].Name} depends on itself.");
        }

        _isBeingCreated = true;
        try
        {
            return _create();
        }
        finally
        {
            _isBeingCreated = false;
        }
    }
}
