namespace Glyphfall.Engine;

/// <summary>Where an object stands in the space of one of its ancestors.</summary>
public readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
{
    /// <summary>The turn and the shift, without the scale.</summary>
    internal Matrix3x2 Motion
    {
        get
        {
            var axis = Vectors.FromAngle(Rotation);
            return new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, Position.X, Position.Y);
        }
    }

    /// <summary>From the object's space to the ancestor's.</summary>
    public Vector2 FromLocal(Vector2 point) => Position + (point * Scale).Rotated(Rotation);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Scale.X * Scale.Y == 0 ? Vector2.Zero : (point - Position).Rotated(-Rotation) / Scale;

    /// <summary>Reads only the transforms below <paramref name="space"/>, so moving that changes no bit.</summary>
    internal static Pose Of(SceneObject? sceneObject, SceneObject? space)
    {
        var (position, rotation, scale) = (Vector2.Zero, 0f, Vector2.One);
        for (var node = sceneObject; node is not null && node != space; node = node.Parent)
        {
            var transform = node.Transform;
            position = Vector2.Transform(position, transform.LocalMatrix);
            rotation += transform.LocalRotation;
            scale *= transform.LocalScale;
        }

        return new Pose(position, rotation, scale);
    }
}
