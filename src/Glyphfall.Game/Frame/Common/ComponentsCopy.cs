using System.Reflection;

namespace Glyphfall.Game.Frame;

/// <summary>Shallow copies of components.</summary>
public static class ComponentsCopy
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Takes over what the type itself declares, and nothing that it inherits.</summary>
    /// <returns>The component, or none when the two differ in type.</returns>
    public static T? GetCopyOf<T>(this T component, Component other)
        where T : Component
    {
        var type = component.GetType();
        if (type != other.GetType())
        {
            return null;
        }

        foreach (var property in type.GetProperties(OwnMembers).Where(property => property.CanWrite))
        {
            try
            {
                property.SetValue(component, property.GetValue(other));
            }
            catch (Exception failure)
                when (failure is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                // An accessor that refuses, an indexer or a property without a getter: the fields hold its state.
            }
        }

        foreach (var field in type.GetFields(OwnMembers))
        {
            field.SetValue(component, field.GetValue(other));
        }

        return component;
    }

    /// <summary>Adds a copy of <paramref name="source"/>, whose type needs a constructor without parameters.</summary>
    public static T AddComponent<T>(this SceneObject sceneObject, T source)
        where T : Component =>
        sceneObject.Add((T)Activator.CreateInstance(source.GetType(), nonPublic: true)!).GetCopyOf(source)!;
}
