namespace Glyphfall.Engine;

/// <summary>
/// A run's live objects, and the lists through which the loop calls their hooks in the order enabled.
/// </summary>
internal sealed class SceneGraph
{
    private readonly List<Component>[] _hookLists =
        [.. Enumerable.Range(0, Hooks.Count).Select(_ => new List<Component>())];
    private readonly Queue<Component> _newcomers = [];
    private readonly Queue<SceneObject> _destroyed = [];

    /// <summary>Holds the loaded scene's objects.</summary>
    public SceneObject Loaded { get; } = SceneObject.CreateRoot("Scene");

    /// <summary>Holds the objects that survive scene loads.</summary>
    public SceneObject Kept { get; } = SceneObject.CreateRoot("Kept");

    public List<Component> ActivationStack { get; } = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            _newcomers.Enqueue(component);
        }

        var missing = Hooks.OverriddenBy(component.GetType()) & ~component.Listings;
        component.Listings |= missing;
        for (var hook = 0; hook < Hooks.Count; hook++)
        {
            if ((missing & (1 << hook)) != 0)
            {
                _hookLists[hook].Add(component);
            }
        }
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false, IsDestroyed: false })
            {
                component.HasStarted = true;
                Log.Guard(component, static component => component.OnFirstFrame());
            }
        }
    }

    public void Call(Hook hook)
    {
        StartNewcomers();

        // Stopped components drop out as the list is walked; those that a hook enables join at its end.
        var components = _hookLists[(int)hook];
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Listings &= ~(1 << (int)hook);
                continue;
            }

            components[kept++] = component;
            if (component is { HasStarted: true, IsDestroyed: false })
            {
                hook.CallOn(component);
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    public void RemoveLater(SceneObject sceneObject) => _destroyed.Enqueue(sceneObject);

    public void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var sceneObject))
        {
            sceneObject.Remove();
        }
    }

    public void DestroyAll()
    {
        // Everything is disabled before anything is destroyed, so a disable hook still finds the others.
        SceneObject[] tops = [.. Loaded.Children, .. Kept.Children];
        Array.ForEach(tops, top => top.SetActive(false));
        Array.ForEach(tops, top => top.Destroy());
        RemoveDestroyed();
    }
}
