/*
 * Reads a path and a width into a single stroke, and leaves the solid and its picture to
 * Platforms.Plain.
 */
namespace Glyphfall.Content;

/// <summary>Plain scenery: a rounded bar through points.</summary>
public sealed class PlatformElement(Fields fields) : Element(fields)
{
    public const float StandardWidth = 0.34f;

    private readonly Stroke[] _strokes =
        [new PathStroke(ReadPath(fields), fields.Optional("width")?.Number(0.1f, 4) ?? StandardWidth)];

    public override SceneObject Build(Playfield playfield) => Platforms.Plain(_strokes);

    private static IReadOnlyList<Vector2> ReadPath(Fields fields)
    {
        var points = fields["through"].Path();
        // A missing "smooth" counts as false, which keeps the straight legs between the points.
        return fields.Optional("smooth")?.Flag() ?? false ? [.. new Spline(points).Sample()] : points;
    }
}
