namespace Glyphfall.Engine;

/// <summary>All that takes part in a world.</summary>
internal sealed class Roster
{
    public List<Rigid> Rigids { get; private set; } = [];

    public List<Figure> Triggers { get; } = [];

    /// <summary>The figures that are not triggers.</summary>
    public List<Figure> Others { get; } = [];

    public List<RopeJoint> Joints { get; private set; } = [];

    /// <summary>A destroyed object stays in the scene until the frame ends, but must sit out its step.</summary>
    public bool HoldsDestroyed()
    {
        foreach (var rigid in Rigids)
        {
            if (rigid.SceneObject.IsDestroyed)
            {
                return true;
            }
        }

        return false;
    }

    public void Gather(SceneObject root)
    {
        foreach (var rigid in Rigids)
        {
            rigid.Figures.Clear();
        }

        var before = Rigids;
        (Rigids, Joints) = ([], []);
        Collect(root, null);
        foreach (var rigid in before.Except(Rigids))
        {
            rigid.Leave();
        }

        ListFigures();
    }

    /// <summary>
    /// Orders everything by where it stands. The outcome of a step depends on the order of the bodies, and this one
    /// does not depend on when each was made.
    /// </summary>
    public void Sort() =>
        Arrange(Rigids.OrderBy(rigid => rigid.Start.Position.X).ThenBy(rigid => rigid.Start.Position.Y));

    /// <summary>Puts the same rigids into another order.</summary>
    public void Arrange(IEnumerable<Rigid> rigids)
    {
        Rigids = [.. rigids];
        ListFigures();
    }

    private void Collect(SceneObject node, Body? body)
    {
        if (node is not { IsActive: true, IsDestroyed: false })
        {
            return;
        }

        if (node.Find<Body>() is { } own)
        {
            body = own;
            if (own.IsPresent)
            {
                Rigids.Add(own.Rigid);
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            Admit(node.Components[i], body);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], body);
        }
    }

    private void Admit(Component component, Body? body)
    {
        if (component is RopeJoint { IsRunning: true, Body.IsPresent: true } joint)
        {
            Joints.Add(joint);
        }
        else if (component is Collider { IsRunning: true } collider && body is not { IsPresent: false })
        {
            var rigid = collider.Figure.Rigid = body?.Rigid ?? collider.Scenery;
            rigid.Figures.Add(collider.Figure);
            if (body is null)
            {
                Rigids.Add(rigid);
            }
        }
    }

    private void ListFigures()
    {
        Triggers.Clear();
        Others.Clear();
        foreach (var figure in Rigids.SelectMany(rigid => rigid.Figures))
        {
            (figure.Collider.IsTrigger ? Triggers : Others).Add(figure);
        }
    }
}
