/*
 * Searches the kept tree and then the loaded one for canvases, and keeps the hit from the highest
 * sort order. Within a canvas, Find carries the point down into each child's own space and returns
 * the first widget that catches it.
 */
namespace Glyphfall.Engine;

/// <summary>Finds what lies under a point, going against the drawing order.</summary>
internal struct HitTest
{
    private Vector2 _position;
    private SceneObject? _hit;
    /// <summary>
    /// Means something only once there is a hit.
    /// </summary>
    private int _hitOrder;

    public static SceneObject? At(Vector2 position)
    {
        var test = new HitTest { _position = position };
        test.TryCanvasesBelow(Scenes.Kept);
        test.TryCanvasesBelow(Scenes.Loaded);
        return test._hit;
    }

    /// <summary>
    /// Checked at each step down, so one refusing object shuts out its whole subtree, canvases
    /// included.
    /// </summary>
    private static bool TakesInput(SceneObject node) =>
        node is { IsActive: true, IsDestroyed: false } && node.FindEnabled<FadeGroup>() is not { TakesInput: false };

    /// <param name="toOuter">From the widget's space to that of <paramref name="outerPoint"/>.</param>
    private static SceneObject? Find(SceneObject widget, Matrix3x2 toOuter, Vector2 outerPoint)
    {
        // A widget scaled to zero has no inverse matrix, and nothing of it can be hit.
        if (!TakesInput(widget) || !Matrix3x2.Invert(toOuter, out var toInner))
        {
            return null;
        }

        var point = Vector2.Transform(outerPoint, toInner);
        // Content outside a scroll view is not drawn, so its children must not be tried there.
        if (widget.FindEnabled<ScrollView>() is not null && !widget.Rect.Area.Contains(point))
        {
            return null;
        }

        // Later children are drawn over earlier ones, and all of them over the widget itself, so
        // they go first.
        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            var child = widget.Children[i];
            if (child.IsShownWithParent && Find(child, child.Transform.LocalMatrix, point) is { } hit)
            {
                return hit;
            }
        }

        return Catches(widget, point) ? widget : null;
    }

    private static bool Catches(SceneObject widget, Vector2 point)
    {
        for (var i = 0; i < widget.Components.Count; i++)
        {
            // A graphic counts with its bleed. A button counts even when disabled; Touch checks
            // that for itself.
            var catches = widget.Components[i] switch
            {
                Graphic graphic => graphic is { Enabled: true, CatchesPointer: true } && graphic.Area.Contains(point),
                Button or ScrollView => widget.Rect.Area.Contains(point),
                _ => false,
            };
            if (catches)
            {
                return true;
            }
        }

        return false;
    }

    private void TryCanvasesBelow(SceneObject node)
    {
        if (!TakesInput(node))
        {
            return;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            TryCanvasesBelow(node.Children[i]);
        }

        // On equal orders the canvas tried first keeps its hit, and one that cannot win is not
        // laid out.
        if (node.FindEnabled<Canvas>() is { } canvas && (_hit is null || canvas.SortOrder > _hitOrder))
        {
            // Layout is done on demand, so areas and transforms may be out of date until this
            // runs.
            node.Rect.Arrange();
            if (Find(node, node.Transform.WorldMatrix, _position) is { } hit)
            {
                (_hit, _hitOrder) = (hit, canvas.SortOrder);
            }
        }
    }
}
