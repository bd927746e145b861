/*
 * Walks the active objects depth first, the loaded tree before the kept one, and sorts their
 * enabled components into what ScenePainter needs. Each gathering clears the last result, so one
 * instance serves picture after picture. Insert keeps the lists in order as they grow, and the
 * walk itself settles ties.
 */
namespace Glyphfall.Engine;

/// <summary>What a picture shows, gathered from the active objects and put in order.</summary>
internal sealed class DrawList
{
    public Backdrop? Backdrop { get; private set; }

    /// <summary>By draw order, then by hierarchy.</summary>
    public List<Renderer> World { get; } = [];

    /// <summary>By sort order, then by hierarchy.</summary>
    public List<Component> Layers { get; } = [];

    public List<IHasGuides> Guided { get; } = [];

    public Camera? Camera { get; private set; }

    public void Gather(SceneGraph graph)
    {
        Backdrop = null;
        World.Clear();
        Layers.Clear();
        Guided.Clear();
        Camera = null;
        Gather(graph.Loaded, isInLayer: false);
        Gather(graph.Kept, isInLayer: false);
    }

    /// <summary>Goes behind its equals. The list's own sort would shuffle them.</summary>
    private static void Insert<T>(List<T> list, T item, Func<T, int> order)
    {
        // Searching from the end and stopping at an equal keeps ties in walk order: a new 1 among
        // 0, 1, 1, 2 lands at index 3.
        var index = list.Count;
        while (index > 0 && order(list[index - 1]) > order(item))
        {
            index--;
        }

        list.Insert(index, item);
    }

    private void Gather(SceneObject node, bool isInLayer)
    {
        if (!node.IsActive)
        {
            return;
        }

        // The flag passes down to all descendants. Their renderers stay out of the world list,
        // because ScenePainter paints them with their layer's branch.
        isInLayer |= node.Find<IScreenLayer>() is not null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } component)
            {
                Add(component, isInLayer);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Gather(node.Children[i], isInLayer);
        }
    }

    private void Add(Component component, bool isInLayer)
    {
        switch (component)
        {
            // A backdrop is a renderer too, so this case must come first, or it would join the
            // world list.
            case Backdrop backdrop:
                Backdrop = backdrop;
                break;
            case Renderer renderer when !isInLayer:
                Insert(World, renderer, static renderer => renderer.DrawOrder);
                break;
            case IScreenLayer:
                Insert(Layers, component, static layer => ((IScreenLayer)layer).SortOrder);
                break;
            case Camera camera:
                // Here the first one met counts, unlike the backdrop, where later ones replace
                // earlier ones.
                Camera ??= camera;
                break;
        }

        if (component is IHasGuides guided)
        {
            Guided.Add(guided);
        }
    }
}
