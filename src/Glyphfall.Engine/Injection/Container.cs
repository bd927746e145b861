using System.Reflection;

namespace Glyphfall.Engine;

/// <summary>Hands objects their dependencies. What a container lacks, it asks of its parent.</summary>
public sealed class Container(Container? parent = null) : IDisposable
{
    private readonly List<Binding> _bindings = [];
    private readonly List<object> _queuedForInjection = [];
    private readonly List<ITickable> _tickables = [];
    private readonly Stack<IDisposable> _disposables = [];

    public Container? Parent { get; } = parent;

    /// <summary>Binds a new, injected <typeparamref name="T"/>.</summary>
    public Binding Bind<T>()
        where T : class, new() => Bind(container => container.Create<T>());

    public Binding Bind<T>(Func<Container, T> create)
        where T : class => Add(new Binding(typeof(T), () => create(this)));

    /// <summary>Binds an object as it is, without injecting it.</summary>
    public Binding BindInstance<T>(T instance)
        where T : class => BindInstance(typeof(T), instance);

    /// <inheritdoc cref="BindInstance{T}(T)"/>
    public Binding BindInstance(Type type, object instance) => Add(new Binding(type, () => instance));

    /// <summary>Injects the object when the container starts, by which time every binding exists.</summary>
    public void QueueForInjection(object instance) => _queuedForInjection.Add(instance);

    public T Resolve<T>()
        where T : class => (T)Require(typeof(T), asker: null);

    public T Create<T>()
        where T : class, new() => Inject(new T());

    /// <summary>Fills the object's marked fields, then calls its marked methods.</summary>
    public T Inject<T>(T instance)
        where T : class
    {
        var type = instance.GetType();
        var plan = InjectionPlan.For(type);
        foreach (var (field, isOptional) in plan.Fields)
        {
            if ((isOptional ? Find(field.FieldType) : Require(field.FieldType, type)) is { } value)
            {
                field.SetValue(instance, value);
            }
        }

        foreach (var (method, parameters) in plan.Methods)
        {
            var arguments = parameters.Select(parameter => Require(parameter.ParameterType, type)).ToArray();
            method.Invoke(instance, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        }

        return instance;
    }

    /// <summary>Injects every component of a tree, hidden or not.</summary>
    public void InjectTree(SceneObject root)
    {
        foreach (var component in root.FindAll<Component>(includeInactive: true))
        {
            Inject(component);
        }
    }

    /// <summary>Copies a template. The copy is injected before any of its hooks runs.</summary>
    public T Instantiate<T>(Template<T> template, SceneObject parent)
        where T : Component => Place(template.Build(), parent).Get<T>();

    /// <summary>Injects a tree that is not in the scene yet, then brings it to life under the parent.</summary>
    public SceneObject Place(SceneObject tree, SceneObject parent)
    {
        var installers = tree.Components.OfType<IInstaller>().ToList();
        if (installers.Count == 0)
        {
            InjectTree(tree);
            return parent.Add(tree);
        }

        var child = new Container(this);
        installers.ForEach(installer => child.Inject(installer).InstallBindings(child));
        foreach (var component in tree.FindAll<Component>(includeInactive: true).Except(installers.Cast<Component>()))
        {
            child.Inject(component);
        }

        child.Start();
        tree.Add(new ContainerScope(child));
        return parent.Add(tree);
    }

    /// <summary>Injects what was queued, creates what is bound for the start, and runs the start hooks.</summary>
    public void Start()
    {
        _queuedForInjection.ForEach(instance => Inject(instance));
        _queuedForInjection.Clear();
        _bindings.FindAll(binding => binding.IsCreatedAtStart).ForEach(binding => _ = binding.Instance);

        _tickables.AddRange(All<ITickable>());

        // An object whose start failed gets no end hook: a record that never loaded would save over the stored one.
        var disposables = All<IDisposable>();
        var failed = All<IInitializable>().FindAll(initializable => !TryInitialize(initializable));
        disposables.FindAll(disposable => !failed.Contains<object>(disposable)).ForEach(_disposables.Push);
    }

    /// <summary>
    /// Runs the end hooks, the last bound first. Objects that outlive the container can still use it.
    /// </summary>
    public void Dispose()
    {
        _tickables.Clear();
        while (_disposables.TryPop(out var disposable))
        {
            Log.Guard(disposable.Dispose);
        }
    }

    internal void Tick()
    {
        foreach (var tickable in _tickables)
        {
            Log.Guard(tickable, static tickable => tickable.Tick());
        }
    }

    private static bool TryInitialize(IInitializable initializable)
    {
        try
        {
            initializable.Initialize();
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    private Binding Add(Binding binding)
    {
        _bindings.Add(binding);
        return binding;
    }

    private List<T> All<T>() =>
        _bindings.FindAll(binding => binding.Serves(typeof(T))).ConvertAll(binding => (T)binding.Instance);

    private object? Find(Type type) => type == typeof(Container)
        ? this
        : _bindings.FindLast(binding => binding.Serves(type))?.Instance ?? Parent?.Find(type);

    private object Require(Type type, Type? asker) => Find(type) ?? throw new InvalidOperationException(
        asker is null
            ? $"Nothing is bound to {type.Name}."
            : $"Nothing is bound to {type.Name}, which {asker.Name} asks for.");
}
