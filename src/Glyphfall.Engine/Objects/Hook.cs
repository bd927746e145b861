/*
 * Finds which loop hooks a component's class overrides and calls one hook on one component.
 * SceneGraph.Enlist turns the mask from OverriddenBy into places in its hook lists, and
 * SceneGraph.Call walks one list and hands each started component to CallOn.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Glyphfall.Engine;

/// <summary>The hooks that the loop calls again and again.</summary>
internal enum Hook
{
    /// <summary>
    /// The number of a hook is its index in MethodNames and in the graph's lists, and its bit in a
    /// mask: Update is 2, so its bit is 4.
    /// </summary>
    FixedStep,
    Simulate,
    Update,
    LateUpdate,
}

internal static class Hooks
{
    public const int Count = 4;

    private static readonly string[] MethodNames =
    [
        nameof(Component.OnFixedStep),
        nameof(Component.Simulate),
        nameof(Component.OnUpdate),
        nameof(Component.OnLateUpdate),
    ];

    /// <summary>
    /// Reflection runs when a type is first met; later components of that type reuse the mask.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, int> MasksByType = new();

    /// <summary>One bit for each hook that the type overrides. Most override none, and cost the loop nothing.</summary>
    public static int OverriddenBy(Type type) => MasksByType.GetOrAdd(type, static type =>
        Enumerable.Range(0, Count).Where(hook => Overrides(type, MethodNames[hook])).Sum(hook => 1 << hook));

    public static void CallOn(this Hook hook, Component component)
    {
        // Caught for each component, so one failing hook doesn't keep the rest of the list from
        // running.
        try
        {
            switch (hook)
            {
                case Hook.FixedStep:
                    component.OnFixedStep();
                    break;
                case Hook.Simulate:
                    component.Simulate();
                    break;
                case Hook.Update:
                    component.OnUpdate();
                    break;
                case Hook.LateUpdate:
                    component.OnLateUpdate();
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>
    /// The lookup yields the most derived override, so Component declares it only when no subclass
    /// does.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
