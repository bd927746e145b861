/*
 * Turns the present state of a run into one picture on a canvas. Paint gathers the active objects
 * and then works from back to front: paper, world, layers and, if wanted, guides. Every drawable
 * goes through Draw, which gives it a saved scope and its full matrix to the stage. The paper
 * blend remembers the last backdrop between calls, so a screen must keep one instance for
 * materials to blend.
 */
using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>Paints a run: the backdrop, the world as the camera sees it, and then the screen layers.</summary>
internal sealed class ScenePainter : IDisposable
{
    private readonly Painter _painter = new();
    private readonly DrawList _list = new();
    private readonly PaperBlend _paper = new();

    public bool ShowsGuides { get; init; }

    public void Paint(Run run, SKCanvas canvas, Viewport viewport)
    {
        run.MakeCurrent();
        _list.Gather(run.Graph);
        _painter.Begin(canvas, viewport);

        _paper.Paint(_painter, _list.Backdrop?.Material);

        // Moves the camera's position to the centre of the stage, then turns world units into
        // stage units. With the camera at x = 3, an object at x = 5 lands 2 * StageUnitsPerUnit to
        // the right. Without a camera the world's origin is centred.
        var view = Matrix3x2.CreateTranslation(-_list.Camera?.Transform.Position ?? Vector2.Zero)
            * Matrix3x2.CreateScale(Camera.StageUnitsPerUnit);
        PaintWorld(view, viewport);
        foreach (var layer in _list.Layers)
        {
            PaintLayer(layer);
        }

        if (ShowsGuides)
        {
            PaintGuides(view);
        }
    }

    public void Dispose() => _painter.Release();

    private void PaintWorld(Matrix3x2 view, Viewport viewport)
    {
        // A wide window would otherwise show the things that wait beside the stage.
        using var scope = _painter.Save();
        _painter.Clip(viewport.Column);

        var renderers = _list.World;
        // The list is sorted, so equal draw orders form a run. All shadows of a run come before
        // its renderers, lest a shadow cover a neighbour of the same order. Orders 0, 0, 1 give
        // the runs 0 to 2 and 2 to 3, the end excluded.
        for (int first = 0, end = 0; first < renderers.Count; first = end)
        {
            for (; end < renderers.Count && renderers[end].DrawOrder == renderers[first].DrawOrder; end++)
            {
                PaintShadow(renderers[end], view);
            }

            for (var i = first; i < end; i++)
            {
                Draw(renderers[i], renderers[i].Transform.WorldMatrix * view);
            }
        }
    }

    private void PaintShadow(Renderer renderer, Matrix3x2 view)
    {
        if (renderer.Shadow is { } shadow)
        {
            using var scope = _painter.Save();
            _painter.Silhouette(shadow.Color);
            // The drop comes after the view, in stage units, so neither the caster's turn nor its
            // scale affects it.
            Draw(renderer, renderer.Transform.WorldMatrix * view * Matrix3x2.CreateTranslation(0, -shadow.Drop));
        }
    }

    private void PaintLayer(Component layer)
    {
        Log.Guard((IScreenLayer)layer, static layer => layer.PrepareToDraw());

        using var scope = _painter.Save();
        // A layer is painted apart from its parents' branches, so their groups must be begun here.
        // The returned matrix is not used: only what the groups do to the painter reaches the
        // layer.
        for (var above = layer.SceneObject.Parent; above is not null; above = above.Parent)
        {
            BeginGroups(above, above.Transform.WorldMatrix);
        }

        PaintBranch(layer.SceneObject, layer.Transform.WorldMatrix);
    }

    private void PaintBranch(SceneObject node, Matrix3x2 toStage)
    {
        using var scope = _painter.Save();
        toStage = BeginGroups(node, toStage);
        // Checked after the groups have begun, since one of them may have hidden the whole branch.
        if (_painter.IsInvisible)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawable drawable and Component { Enabled: true })
            {
                Draw(drawable, toStage);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            // A layer within a layer has a turn of its own.
            if (node.Children[i] is { IsActive: true } child && child.Find<IScreenLayer>() is null)
            {
                // Builds on the matrix handed down and not on the child's world matrix, which
                // would lose the distortions of the groups above.
                PaintBranch(child, child.Transform.LocalMatrix * toStage);
            }
        }
    }

    private Matrix3x2 BeginGroups(SceneObject node, Matrix3x2 toStage)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawGroup group and Component { Enabled: true })
            {
                // On the left, the distortion acts in the node's own space, before the node is
                // placed. A second group on the node distorts within the first.
                toStage = group.Distortion * toStage;
                _painter.Enter(toStage);
                group.BeginGroup(_painter);
            }
        }

        return toStage;
    }

    private void PaintGuides(Matrix3x2 view)
    {
        // By now the world's scope has ended, so its clip to the column does not cut the guides.
        _painter.Enter(view);
        var guides = new Guides(_painter);
        _list.Guided.ForEach(guided => guided.DrawGuides(guides));
    }

    private void Draw(IDrawable drawable, Matrix3x2 toStage)
    {
        // Undoes the drawable's matrix, tint and material, so that none of them leaks into the
        // next one.
        using var scope = _painter.Save();
        _painter.Enter(toStage);
        Log.Guard((drawable, _painter), static call => call.drawable.Draw(call._painter));
    }
}
