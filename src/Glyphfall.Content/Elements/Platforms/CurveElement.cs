/*
 * Turns a ring of points into a solid platform with a smooth outline. The fields are checked as
 * the element is made, so Build only sees a closed curve that has some area and doesn't cross
 * itself. Build then generates the platform and redraws it from its collider's points, so that
 * picture and solid share one outline.
 */
namespace Glyphfall.Content;

/// <summary>Plain scenery: a solid whose outline is a smooth, closed curve around points.</summary>
public sealed class CurveElement(Fields fields) : Element(fields)
{
    private const int MostKnots = 24;
    private const float LeastArea = 0.1f;

    private readonly Spline _curve = ReadCurve(fields["around"]);

    public override SceneObject Build(Playfield playfield)
    {
        var holder = new SceneObject("Curve");
        var platform = holder.Add(new PolygonGeneration(_curve, holder.Transform, Materials.Platform)).GenerateMesh()!;
        var collider = platform.Get<PolygonCollider>();
        var renderer = platform.Get<MeshRenderer>();

        // The generated fan of triangles would paint over a hollow that letters can enter.
        renderer.Mesh = Mesh.FromOutline(collider.Points);
        renderer.Shadow = Depth.Shadow;
        renderer.DrawOrder = Depth.Platforms;
        platform.Add(new GameDefaultPlatform(renderer, collider));
        return holder;
    }

    private static Spline ReadCurve(Field field)
    {
        var knots = field.Path();
        // The count is tested first, so an empty path never reaches the index.
        if (knots.Count is < 3 or > MostKnots || knots[0] == knots[^1])
        {
            throw field.Expected($"3 to {MostKnots} points, without the first one again at the end");
        }

        var curve = new Spline(knots) { IsClosed = true };
        Vector2[] outline = [.. curve.Sample()];
        // Tests the sampled curve, not the knots, as the curve can bulge across itself where
        // straight legs between them would not.
        return Outlines.Area(outline) >= LeastArea && !Outlines.CrossesItself(outline)
            ? curve
            : throw field.Expected("a curve that encloses some area and does not cross itself");
    }
}
