namespace Glyphfall.Engine;

/// <summary>
/// Lists a public member in the <see cref="DebugConsole"/>: a method as a button, a writable flag as a switch, a
/// writable integer as a field, and any other property as a read-out.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class DebugOptionAttribute(string category, string label) : Attribute
{
    public string Category => category;

    public string Label => label;
}
