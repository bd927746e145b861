using System.Diagnostics.CodeAnalysis;

namespace Glyphfall.Engine;

/// <summary>A scene object, or something that lives and dies with one.</summary>
public interface IDestroyable
{
    /// <summary>True from the moment that destruction is asked for.</summary>
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>A destroyed object counts as none.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
