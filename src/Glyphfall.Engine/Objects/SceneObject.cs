using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Glyphfall.Engine;

/// <summary>
/// A node of the scene: a transform, components and children. A new object is only a description, written as a
/// collection initialiser; no hook runs until it has a live parent or <see cref="Scenes.Add"/> has taken it.
/// </summary>
[SuppressMessage("Design", "CA1010", Justification = "Enumerable only for the initialiser syntax.")]
[SuppressMessage("Naming", "CA1710", Justification = "Enumerable only for the initialiser syntax.")]
public sealed class SceneObject : IDestroyable, IEnumerable
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever its parents' say.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times that the object was hidden, which is how its routines learn that they ended.</summary>
    internal int Deactivations { get; private set; }

    internal static SceneObject CreateRoot(string name) => new(name) { IsActiveInHierarchy = true };

    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        component.CreateIfActive();
        component.FollowActivation();
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child. It keeps its local placement.</summary>
    public SceneObject Add(SceneObject child)
    {
        // Taken from a parent that is being destroyed, it would miss its removal and linger for ever.
        if (child.IsDestroyed)
        {
            return child;
        }

        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        if (IsDestroyed)
        {
            child.Destroy();
        }

        child.FollowActivation();
        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    /// <summary>Moves under another parent and stays where it is in the world.</summary>
    public void Reparent(SceneObject parent)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        parent.Add(this);
        (Transform.Position, Transform.Rotation) = (position, rotation);
    }

    /// <summary>Draws the object above its siblings.</summary>
    public void MoveToLast() => Parent?.Add(this);

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        FollowActivation();
    }

    /// <summary>The object counts as none from now on, and is removed at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            Run.Current.Graph.RemoveLater(this);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>Runs the disable hooks, then the destroy hooks, and takes the object out of the scene.</summary>
    internal void Remove()
    {
        SetActive(false);
        foreach (var component in this.FindAll<Component>(includeInactive: true))
        {
            component.Finish();
        }

        Parent?._children.Remove(this);
        Parent = null;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }

    private void FollowActivation()
    {
        if (IsActiveInHierarchy == (IsActive && Parent is { IsActiveInHierarchy: true }))
        {
            return;
        }

        // Hooks may change the tree or come back here, so they run from a stack, and only once every flag is set.
        var stack = Run.Current.Graph.ActivationStack;
        var first = stack.Count;
        SpreadActivation(!IsActiveInHierarchy, stack);
        var end = stack.Count;

        for (var i = first; i < end; i++)
        {
            stack[i].CreateIfActive();
        }

        for (var i = first; i < end; i++)
        {
            stack[i].FollowActivation();
        }

        stack.RemoveRange(first, end - first);
    }

    private void SpreadActivation(bool isActive, List<Component> affected)
    {
        IsActiveInHierarchy = isActive;
        if (!isActive)
        {
            Deactivations++;
        }

        affected.AddRange(_components);
        foreach (var child in _children)
        {
            if (child.IsActive && child.IsActiveInHierarchy != isActive)
            {
                child.SpreadActivation(isActive, affected);
            }
        }
    }
}
