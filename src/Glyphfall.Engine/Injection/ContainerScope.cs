namespace Glyphfall.Engine;

/// <summary>Ties a child container's per-frame and end hooks to the tree that it serves.</summary>
internal sealed class ContainerScope(Container container) : Component
{
    protected internal override void OnUpdate() => container.Tick();

    protected override void OnDestroy() => container.Dispose();
}
