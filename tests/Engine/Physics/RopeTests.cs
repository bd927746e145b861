/*
 * Checks the Rope that is drawn out of particles between a hook at the origin and a ring, and how
 * it goes with the RopeJoint that holds the ring. Hang builds both on one object; the joint limits
 * the body's distance, while the tests read the rope's shape through its elements and strands.
 */
namespace Glyphfall.Tests.Engine;

public sealed class RopeTests : IDisposable
{
    private const float Length = 3;

    private readonly PhysicsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_rope_follows_its_swinging_body_and_hardly_stretches()
    {
        var (rope, joint) = Hang(new Vector2(Length, 0));

        for (var i = 0; i < 300; i++)
        {
            _rig.Host.Tick();
            // Adding up the elements measures along the rope, so slack or bends don't hide any
            // stretching.
            var length = rope.Elements.Sum(
                element => Vector2.Distance(rope.PositionOf(element.Particle1), rope.PositionOf(element.Particle2)));
            Assert.InRange(length, 0.95f * Length, 1.05f * Length);
            // The last particle has to sit exactly on the body, without tolerance.
            Assert.Equal(joint.Body.Position, rope.PositionOf(rope.Elements[^1].Particle2));
        }
    }

    [Fact]
    public void Of_a_torn_rope_one_piece_stays_on_the_hook_and_the_other_falls()
    {
        var (rope, joint) = Hang(new Vector2(0, -Length));

        rope.Tear(rope.Elements[4]);
        // Tearing alone leaves one strand; the rope falls into two only when the constraints are
        // rebuilt.
        Assert.Single(rope.Strands);
        rope.RebuildConstraints();
        // With the joint off, nothing but the torn rope could still hold the ring, so the lower
        // piece is free to fall with it.
        joint.Enabled = false;
        _rig.Host.Advance(2);

        Assert.Equal(2, rope.Strands.Count);
        Assert.Equal(-1, rope.PositionOf(rope.Strands[0][^1]).Y, 0.05f);
        Assert.True(rope.PositionOf(rope.Strands[1][0]).Y < -10);
    }

    [Fact]
    public void A_push_bends_the_rope_and_leaves_its_body_alone()
    {
        // The ring hangs at 2.5 on a rope of 3, which leaves slack to bend, and without gravity it
        // has no motion of its own.
        var (rope, joint) = Hang(new Vector2(0, -2.5f));
        joint.Body.GravityScale = 0;

        rope.AddForce(new Vector2(0.5f, 0), ForceMode.Impulse);
        _rig.Host.Tick(4);

        Assert.True(rope.PositionOf(6).X > 0.2f);
        Assert.Equal(0, joint.Body.Position.X);
    }

    private (Rope, RopeJoint) Hang(Vector2 at)
    {
        var joint = new RopeJoint(_rig.Letter(PhysicsRig.O, at.X, at.Y), Vector2.Zero, Length);
        var rope = new Rope(joint);
        _rig.Root.Add(new SceneObject("Rope") { joint, rope });
        return (rope, joint);
    }
}
