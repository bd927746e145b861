/*
 * Checks that a PolygonCollider fills its outline and leaves hollows empty, by scattering tiny
 * bodies on both sides of the edge, running one step and asking each one's probe whether it
 * touched anything.
 */
namespace Glyphfall.Tests.Engine;

public sealed class PolygonColliderTests
{
    private const int Knots = 20;

    [Fact]
    public void A_wavy_outline_is_filled_up_to_its_edge_and_no_further() => Assert.All(Enumerable.Range(0, 10), seed =>
    {
        using var rig = new PhysicsRig();
        // Each seed gives its own fixed outline, so a failing one can be repeated.
        var random = new RandomStream((ulong)seed);
        Vector2[] knots =
            [.. Enumerable.Range(0, Knots).Select(i => Vectors.FromAngle(-18 * i) * random.Range(1f, 4f))];
        // Twenty knots, 18 degrees apart, make one clockwise turn at distances from 1 to 4; the
        // closed spline then adds many points between them. Grains at 0.9 and 1.25 times a knot's
        // distance lie just within and beyond the edge.
        Vector2[] outline = [.. new Spline(knots) { IsClosed = true }.Sample()];
        rig.Place(new PolygonCollider(outline));
        var inside = knots.Select(knot => Scatter(rig, knot * 0.9f)).ToList();
        var outside = knots.Select(knot => Scatter(rig, knot * 1.25f)).ToList();

        rig.Host.Tick();

        Assert.All(inside, grain => Assert.NotEmpty(grain.Heard));
        Assert.All(outside, grain => Assert.Empty(grain.Heard));
    });

    // The library's decomposer overflows the stack on this one.
    [Fact]
    public void A_smooth_outline_with_one_deep_hollow_is_solid()
    {
        using var rig = new PhysicsRig();
        // The knot at (1, -1) pulls the lower edge up between its neighbours, so (1, -2) lies in
        // the hollow while (1, 1) lies in the solid part.
        Vector2[] knots = [new(3, 3), new(0, 4), new(-3, -4), new(1, -1), new(3, -3), new(3, 0)];
        rig.Place(new PolygonCollider([.. new Spline(knots) { IsClosed = true }.Sample()]));
        var (inside, inHollow) = (Scatter(rig, new Vector2(1, 1)), Scatter(rig, new Vector2(1, -2)));

        rig.Host.Tick();

        Assert.NotEmpty(inside.Heard);
        Assert.Empty(inHollow.Heard);
    }

    private static ContactProbe Scatter(PhysicsRig rig, Vector2 position) => rig.Root
        .Add(new SceneObject("Grain") { new Body(), new CircleCollider(0.01f), new ContactProbe() }.At(position))
        .Get<ContactProbe>();
}
