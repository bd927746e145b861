/*
 * Keeps position, rotation and scale relative to the parent, and works out world values on each
 * read by climbing the parents. Nothing of the world is cached, so moving a parent moves its
 * descendants at once. Setting a world value converts it to a local one under the present parent.
 */
namespace Glyphfall.Engine;

/// <summary>Where a scene object stands. The y axis points up; angles are in degrees, anticlockwise.</summary>
public sealed class Transform : IDestroyable
{
    /// <summary>
    /// Follows LocalRotation, so that building a matrix needs no trigonometry. The y axis is this
    /// one turned by 90 degrees: (0, 1) gives (-1, 0).
    /// </summary>
    private Vector2 _xAxis = Vector2.UnitX;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            _xAxis = Vectors.FromAngle(value);
        }
    }

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>
    /// Multiplied axis by axis, regardless of rotations in between; WorldMatrix does account for
    /// them.
    /// </summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public Vector2 Up => Vector2.UnitY.Rotated(Rotation);

    /// <summary>From this object's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix => new(
        _xAxis.X * LocalScale.X, _xAxis.Y * LocalScale.X,
        -_xAxis.Y * LocalScale.Y, _xAxis.X * LocalScale.Y,
        LocalPosition.X, LocalPosition.Y);

    /// <summary>
    /// Vectors are rows here, so the local matrix must come first and the parent's second.
    /// </summary>
    public Matrix3x2 WorldMatrix => Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    private Transform? Parent => SceneObject.Parent?.Transform;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;
}
