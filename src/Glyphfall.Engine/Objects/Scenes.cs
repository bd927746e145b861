namespace Glyphfall.Engine;

/// <summary>The current run's scene, and the objects that outlive it.</summary>
public static class Scenes
{
    /// <summary>The parent of the loaded scene's objects.</summary>
    public static SceneObject Loaded => Run.Current.Graph.Loaded;

    /// <summary>The parent of the objects that survive scene loads.</summary>
    public static SceneObject Kept => Run.Current.Graph.Kept;

    /// <summary>Brings an object to life in the loaded scene.</summary>
    public static SceneObject Add(SceneObject sceneObject) => Loaded.Add(sceneObject);

    public static void KeepAcrossLoads(SceneObject sceneObject) => sceneObject.Reparent(Kept);

    /// <summary>Replaces the loaded scene in the next frame.</summary>
    public static SceneLoad Load(string name) => new(name);

    /// <summary>All components of a kind in the run, those of the loaded scene first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Loaded.FindAll<T>(includeInactive), .. Kept.FindAll<T>(includeInactive)];

    internal static void Replace(Func<SceneObject> build)
    {
        // The old scene stops listening before the new one starts to speak.
        foreach (var old in Loaded.Children.ToArray())
        {
            old.SetActive(false);
            old.Destroy();
        }

        Run.Current.Container.Place(build(), Loaded);
    }
}
