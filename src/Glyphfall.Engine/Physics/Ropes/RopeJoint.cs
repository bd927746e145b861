namespace Glyphfall.Engine;

/// <summary>While enabled, keeps a point of a body within a distance of its own object, which stays put.</summary>
/// <param name="knot">The point, in the space of the body's object.</param>
public sealed class RopeJoint(Body body, Vector2 knot, float length) : WorldMember
{
    public Body Body => body;

    public Vector2 Knot => knot;

    public float Length => length;
}
