namespace Glyphfall.Engine;

/// <summary>A collider as the simulation sees it: at its true size, in the unscaled space of its rigid.</summary>
internal sealed class Figure(Collider collider)
{
    private Piece[]? _source;
    private Pose _offset;
    private Vector2 _scale;

    public Collider Collider => collider;

    /// <summary>Set by the roster.</summary>
    public Rigid Rigid { get; set; } = null!;

    public Piece[] Pieces { get; private set; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Holds all that it covered in the last step, in the world's coordinates.</summary>
    public Bounds Reach { get; private set; }

    /// <summary>It has a shape that no simulation has seen yet.</summary>
    public bool IsNew { get; set; }

    public bool IsPresent => collider is { IsRunning: true, IsDestroyed: false } && Rigid.IsPresent;

    public bool IsSolid => !collider.IsTrigger && Rigid.IsSolid;

    /// <returns>Whether the shape has changed.</returns>
    public bool Fit(Vector2 scale)
    {
        var offset = Pose.Of(collider.SceneObject, Rigid.SceneObject);
        var isCurrent = _source == collider.Pieces && _offset == offset && _scale == scale;
        if (isCurrent || (_source is not null && !Rigid.IsSolid))
        {
            return false;
        }

        (_source, _offset, _scale) = (collider.Pieces, offset, scale);
        Reshape(Matrix3x2.CreateScale(offset.Scale) * offset.Motion * Matrix3x2.CreateScale(scale));
        return true;
    }

    public void Cover(Matrix3x2 from, Matrix3x2 to) => Reach = Bounds.Transformed(from).Union(Bounds.Transformed(to));

    private void Reshape(Matrix3x2 matrix)
    {
        Pieces = [.. collider.Pieces.Select(piece => piece.Transformed(matrix)).Where(piece => piece.HasExtent)];
        Bounds = Piece.BoundsOf(Pieces);
        IsNew = true;
    }
}
