/*
 * Runs bodies, colliders and joints through a headless world and compares where they end up with
 * figures worked out by hand. Each test gets its own PhysicsRig, places letters and scenery in it,
 * lets time pass with Tick (steps) or Advance (seconds), and then reads positions or velocities.
 * The expected numbers rest on a step of 1/60 s, a mass equal to the area, a stroke width of 0.26
 * and a default gravity of 12 downwards. Changing any of these shifts many of the assertions at
 * once.
 */
using static Glyphfall.Tests.Engine.PhysicsRig;

namespace Glyphfall.Tests.Engine;

public sealed class BodyTests : IDisposable
{
    private readonly PhysicsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The box has an area of 2 and so a mass of 2. A push of 30 then gives 30 / 2 / 60 = 0.25 as a
    /// force, 30 / 2 = 15 as an impulse, 30 / 60 = 0.5 as an acceleration, and 30 as a change of
    /// velocity.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.25f)]
    [InlineData(ForceMode.Impulse, 15)]
    [InlineData(ForceMode.Acceleration, 0.5f)]
    [InlineData(ForceMode.VelocityChange, 30)]
    public void A_force_waits_for_the_first_step_acts_once_and_gives_no_spin(ForceMode mode, float speed)
    {
        var body = new Body { GravityScale = 0 };
        _rig.World.IsStepping = false;
        // The collider sits off the body's origin, so a push applied at the origin instead of the
        // centre of mass would turn the body.
        _rig.Root.Add(new SceneObject("Box") { body, new BoxCollider(new Vector2(2, 1)) { Center = Vector2.One } });

        body.AddForce(new Vector2(30, 0), mode);
        // These ticks pass without a step and must not use up the force; the five after them must
        // apply it once, not five times.
        _rig.Host.Tick(5);
        _rig.World.IsStepping = true;
        _rig.Host.Tick(5);

        Assert.Equal(speed, body.Velocity.X, 0.001f);
        Assert.Equal(0, body.AngularVelocity);
    }

    [Fact]
    public void Mass_goes_by_the_ink_however_the_pieces_overlap_and_survives_a_change_of_type()
    {
        var body = _rig.Letter(I, 0, 0, BodyType.Kinematic);
        _rig.Host.Tick();

        body.Type = BodyType.Dynamic;
        (body.GravityScale, body.Velocity) = (0, Vector2.UnitX);
        // The block has a mass of 1 and stands 0.37 ahead of the letter's edge, so the letter
        // reaches it well within the second.
        var block = new Body { GravityScale = 0 };
        _rig.Root.Add(new SceneObject("Block") { block, new BoxCollider(Vector2.One) }.At(1, 0));
        _rig.Host.Advance(1);

        // The stroke is a 1.1 by 0.26 bar with a half disc of radius 0.13 at either end, about
        // 0.339 in all. After a hit without bounce both move at 0.339 / 1.339, about 0.253, which
        // also shows that the mass outlasted the change from kinematic.
        var ink = (1.1f * 0.26f) + (MathF.PI * 0.13f * 0.13f);
        Assert.Equal(ink, body.Mass, 0.001f);
        Assert.Equal(ink / (ink + 1), block.Velocity.X, 0.005f);
    }

    [Fact]
    public void A_body_at_rest_follows_a_change_of_gravity_by_its_own_scale()
    {
        _rig.Ground();
        var (body, lighter) = (_rig.Letter(O, 0, 0.6f), _rig.Letter(O, 3, 0.6f));
        lighter.GravityScale = 0.5f;
        // The rings start 0.02 above their resting height, so three seconds leave them lying still
        // before gravity turns round.
        _rig.Host.Advance(3);

        Physics.Gravity = new Vector2(0, 10);
        _rig.Host.Advance(1);

        Assert.Equal(10, body.Velocity.Y, 0.01f);
        Assert.Equal(5, lighter.Velocity.Y, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_platform_moved_by_a_tween_carries_its_rider(bool hasBody)
    {
        var platform = _rig.Ground().SceneObject;
        if (hasBody)
        {
            platform.Add(new Body { Type = BodyType.Kinematic });
        }

        var rider = _rig.Letter([Line(-0.5f, 0, 0.5f, 0)], 0, 0.15f);
        _rig.Host.Advance(0.5f);

        platform.Transform.TweenLocalPosition(new Vector2(2, 0.5f), 2).Eased(Ease.InOutSine);
        _rig.Host.Advance(3);

        // The ground's top rises from 0 to 0.5 + 0.5 = 1 minus nothing but its centre's offset,
        // and the rider's half width of 0.13 lies on top of that, which gives about 1.13.
        Assert.Equal(2, rider.Position.X, 0.05f);
        Assert.Equal(1.14f, rider.Position.Y, 0.02f);
    }

    [Fact]
    public void A_collider_follows_a_scale_given_to_an_ancestor_later_even_by_way_of_zero()
    {
        _rig.Ground();
        var body = _rig.Letter(O, 0, 1, BodyType.Kinematic);
        var holder = _rig.Root.Add(new SceneObject("Holder") { body.SceneObject });
        _rig.Host.Tick();

        // The tick at scale zero makes the world deal with a shape of no size before the real
        // scale arrives.
        holder.Scaled(0);
        _rig.Host.Tick();
        holder.Scaled(2).At(3, 0);
        body.Type = BodyType.Dynamic;
        _rig.Host.Advance(2);

        Assert.Equal(3, body.Transform.Position.X, 0.001f);
        // The ring's outer radius is 0.45 + 0.13 = 0.58, doubled by the holder.
        Assert.Equal(2 * 0.58f, body.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_concave_outline_with_many_and_repeated_points_keeps_its_hollow()
    {
        // The rim is a half circle of radius 2 from (-2, 0) down through (0, -2) to (2, 0). The
        // outer points begin and end on those same two corners, so both occur twice in the
        // outline.
        var rim = Enumerable.Range(0, 21).Select(i => 2 * Vectors.FromAngle(180 + (9 * i)));
        Vector2[] outside = [new(2, 0), new(3, 0), new(3, -3), new(-3, -3), new(-3, 0), new(-2, 0)];
        _rig.Place(new PolygonCollider([.. rim, .. outside]));
        // A box of no width stands in the ring's way; the expected height at the bottom of the
        // bowl shows that it holds nothing up.
        _rig.Place(new BoxCollider(new Vector2(0, 1)));
        var body = _rig.Letter(O, 0, 2);

        _rig.Host.Advance(3);

        Assert.Equal(-2 + 0.58f, body.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(5, false)]
    public void A_line_holds_a_body_from_above_and_lets_go_of_one_released_across_it(float height, bool isAcross)
    {
        var (line, lower) = (new EdgeCollider(), new EdgeCollider());
        // The 601 points lie only 0.02 apart, from -6 to 6, so the letter rests on many tiny
        // segments at once.
        line.SetPoints([.. Enumerable.Range(-300, 601).Select(i => new Vector2(i * 0.02f, 0))]);
        lower.SetPoints([new(-6, -3), new(6, -3)]);
        _rig.Place(line);
        _rig.Place(lower);
        var body = _rig.Letter(P, 0, height, BodyType.Kinematic);
        _rig.Host.Tick();

        body.Type = BodyType.Dynamic;
        _rig.Host.Advance(3);

        // Released at 0.2 the letter straddles the upper line and has to drop to the lower one at
        // -3; released at 5 it has to stay on the upper one.
        Assert.InRange(body.Position.Y - (isAcross ? -3 : 0), 0, 0.8f);
    }

    [Fact]
    public void A_fired_body_does_not_pass_through_a_thin_loose_one()
    {
        Physics.Gravity = Vector2.Zero;
        var (shot, plank) = (_rig.Letter(I, -5, 0), _rig.Letter([Line(0, -3, 0, 3)], 0.4f, 0));

        // At 60 the shot moves 1 per step. It would stand at 0, just short of the plank, and next
        // at 1, already past it, so comparing positions only at the ends of steps would miss the
        // hit.
        shot.Velocity = new Vector2(60, 0);
        _rig.Host.Advance(0.2f);

        Assert.True(shot.Position.X < plank.Position.X);
    }

    [Fact]
    public void A_letter_that_lands_on_end_far_from_the_platforms_origin_stays_on_top()
    {
        _rig.Place(new StrokeCollider([Line(-2.4f, -2.9f, 2.4f, -2.9f)]));
        var body = _rig.Letter([Line(-0.43f, 0.48f, 0.43f, 0.48f), Line(0, 0.48f, 0, -0.48f)], 0, 6.3f);

        _rig.Host.Advance(3);

        // The platform's top is at -2.77 and the letter reaches 0.61 below its origin, so standing
        // upright it rests near -2.16.
        Assert.InRange(body.Position.Y, -2.8f, -2);
    }

    [Fact]
    public void A_body_on_a_rail_only_slides_along_it_until_it_is_taken_off()
    {
        var body = _rig.Letter(P, 0, 0);
        (body.Rail, body.AngularVelocity) = (new Vector2(1, -1), 90);

        _rig.Host.Advance(1);
        // Along the diagonal only half of gravity's 12 counts towards each axis: 6 / 2 = 3 after a
        // second, at a speed of 6. Once off the rail, x keeps its 6 while y goes from -6 to -18.
        Assert.Equal(3, body.Position.X, 0.1f);
        Assert.Equal(-3, body.Position.Y, 0.1f);
        Assert.Equal(0, body.Transform.Rotation, 0.1f);

        body.Rail = null;
        _rig.Host.Advance(1);
        Assert.Equal(6, body.Velocity.X, 0.1f);
        Assert.Equal(-18, body.Velocity.Y, 0.1f);
    }

    [Fact]
    public void A_rope_joint_holds_its_body_until_it_is_switched_off()
    {
        var body = _rig.Letter(O, 2, 0);
        var joint = new RopeJoint(body, Vector2.Zero, 2);
        _rig.Root.Add(new SceneObject("Hook") { joint });

        _rig.Host.Advance(2);
        Assert.Equal(2, body.Position.Length(), 0.02f);

        joint.Enabled = false;
        _rig.Host.Advance(2);
        Assert.True(body.Position.Y < -10);
    }
}
