namespace Glyphfall.Engine;

/// <summary>A piece of behaviour on a scene object. An error in a hook is logged, and the loop goes on.</summary>
public abstract class Component : IDestroyable
{
    private SceneObject? _sceneObject;
    private bool _isCreated;

    public SceneObject SceneObject
    {
        get => _sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object.");
        internal set => _sceneObject = _sceneObject is null
            ? value
            : throw new InvalidOperationException($"This {GetType().Name} is already on \"{_sceneObject.Name}\".");
    }

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
            {
                FollowActivation();
            }
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && _sceneObject is { IsActiveInHierarchy: true };

    public bool IsDestroyed => _sceneObject is { IsDestroyed: true };

    /// <summary>Between the enable hook and the disable hook.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The hook lists that hold this component, one bit for each <see cref="Hook"/>.</summary>
    internal int Listings { get; set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait now, and the rest while the object is active.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => new(this, steps);

    internal void CreateIfActive()
    {
        if (!_isCreated && SceneObject.IsActiveInHierarchy)
        {
            _isCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }
    }

    internal void FollowActivation()
    {
        if (!_isCreated || IsRunning == IsActiveAndEnabled)
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Run.Current.Graph.Enlist(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Finish()
    {
        if (_isCreated)
        {
            _isCreated = false;
            Log.Guard(this, static self => self.OnDestroy());
        }
    }

    /// <summary>Once, when the object is first active, and after the container has injected it.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>At every show, of a parent too.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update while shown.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    /// <summary>Before every physics step.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    /// <summary>The physics step itself, after every component's <see cref="OnFixedStep"/>.</summary>
    internal virtual void Simulate()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after updates, routines and tweens have moved things.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>At every hide, of a parent too, and before destruction.</summary>
    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
