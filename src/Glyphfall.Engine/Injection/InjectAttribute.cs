namespace Glyphfall.Engine;

/// <summary>Marks a field that the container fills, or a method that it then calls with resolved arguments.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Without a binding the field is left as it is.</summary>
    public bool Optional { get; init; }
}
