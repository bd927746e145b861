namespace Glyphfall.Engine;

/// <summary>Finds components, by class or by interface.</summary>
public static class SceneSearch
{
    /// <summary>The first on the object itself.</summary>
    public static T? Find<T>(this SceneObject sceneObject)
        where T : class
    {
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first on the object itself, where a missing one is an authoring fault.</summary>
    public static T Get<T>(this SceneObject sceneObject)
        where T : class =>
        sceneObject.Find<T>() ?? throw new InvalidOperationException($"\"{sceneObject}\" has no {typeof(T).Name}.");

    /// <summary>The first on the object or on its nearest ancestor that has one.</summary>
    public static T? FindAbove<T>(this SceneObject sceneObject)
        where T : class => sceneObject.Find<T>() ?? sceneObject.Parent?.FindAbove<T>();

    /// <summary>
    /// All on the object and its active descendants, depth first. Descendants count by their own flags, so this
    /// works below a hidden parent. Below a living object, the destroyed count as none.
    /// </summary>
    public static List<T> FindAll<T>(this SceneObject sceneObject, bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(sceneObject);
        return found;

        void Collect(SceneObject node)
        {
            found.AddRange(node.Components.OfType<T>());
            foreach (var child in node.Children)
            {
                if ((includeInactive || child.IsActive) && child.IsDestroyed == sceneObject.IsDestroyed)
                {
                    Collect(child);
                }
            }
        }
    }
}
