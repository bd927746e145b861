namespace Glyphfall.Engine;

/// <summary>A recipe for a tree of scene objects. Every copy is built afresh, so copies share no parts.</summary>
public class Template(Func<SceneObject> build)
{
    public const string CopySuffix = "(Clone)";

    /// <summary>A copy that is not in the scene yet.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name += CopySuffix;
        return copy;
    }
}

/// <summary>A template whose root object holds a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build)
    where T : Component
{
    /// <summary>A plain copy. One that needs injection comes from <see cref="Container.Instantiate{T}"/>.</summary>
    public T Copy(SceneObject parent) => parent.Add(Build()).Get<T>();
}
