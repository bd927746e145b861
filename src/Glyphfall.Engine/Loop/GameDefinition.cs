namespace Glyphfall.Engine;

/// <summary>Everything authored that the engine reaches by name.</summary>
public sealed record GameDefinition
{
    public Action? BeforeFirstScene { get; init; }

    /// <summary>Fills the application-wide container.</summary>
    public IInstaller? Installer { get; init; }

    public string? FirstScene { get; init; }

    /// <summary>Each scene's builder, by the scene's name.</summary>
    public Dictionary<string, Func<SceneObject>> Scenes { get; init; } = [];

    /// <summary>Templates, texts and other assets, by path.</summary>
    public Dictionary<string, object> Resources { get; init; } = [];
}
