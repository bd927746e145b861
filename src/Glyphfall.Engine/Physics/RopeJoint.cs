namespace Glyphfall.Engine;

/// <summary>While enabled, keeps a point of a body within a distance of its own object, which stays put.</summary>
/// <param name="knot">The point, in the space of the body's object.</param>
public sealed class RopeJoint(Body body, Vector2 knot, float length) : Component
{
    private PhysicsWorld? _world;

    public Body Body => body;

    public Vector2 Knot => knot;

    public float Length => length;

    protected override void OnCreate() => _world = SceneObject.FindAbove<PhysicsWorld>();

    protected override void OnEnable() => _world?.NoteChange();

    protected override void OnDisable() => _world?.NoteChange();
}
