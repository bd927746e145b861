namespace Glyphfall.Engine;

/// <summary>
/// Fills a container. As a component on the root of a scene or a template, it gives that tree a child container
/// of its own.
/// </summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
