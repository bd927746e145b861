using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>An immutable outline, with y pointing up. Its geometry is worked out when it is first drawn.</summary>
public sealed class Shape
{
    private readonly Lazy<SKPath> _path;
    private readonly Lazy<Bounds> _bounds;

    private Shape(Action<SKPathBuilder> trace)
    {
        _path = new Lazy<SKPath>(() =>
        {
            using var builder = new SKPathBuilder();
            trace(builder);
            return builder.Detach();
        });
        _bounds = new Lazy<Bounds>(() => Path.TightBounds.ToBounds());
    }

    public Bounds Bounds => _bounds.Value;

    internal SKPath Path => _path.Value;

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, 2 * radius, 2 * radius);

    public static Shape Oval(float x, float y, float width, float height) =>
        new(path => path.AddOval(Rectangle(x, y, width, height)));

    /// <summary>A box around its centre, with corners of the given radius.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        new(path => path.AddRoundRect(Rectangle(x, y, width, height), radius, radius));

    public static Shape Polygon(params IEnumerable<Vector2> corners) => Polygons([corners]);

    public static Shape Polyline(params IEnumerable<Vector2> points) =>
        new(path => path.AddPoly([.. points.Select(point => point.ToSkia())], close: false));

    /// <summary>A star with one tip pointing up.</summary>
    public static Shape Star(int tips, float outerRadius, float innerRadius) => Polygon(Enumerable.Range(0, 2 * tips)
        .Select(i => Vectors.FromAngle(90 + (180f * i / tips)) * (i % 2 == 0 ? outerRadius : innerRadius)));

    /// <summary>SVG path data. Since y points up, an arc's sweep flag of 1 turns anticlockwise.</summary>
    public static Shape Svg(string data) => new(path =>
    {
        using var parsed = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is no path data.");
        path.AddPath(parsed);
    });

    /// <summary>The area that the strokes cover, to be filled.</summary>
    public static Shape Strokes(params IEnumerable<Stroke> strokes) => new(path =>
    {
        foreach (var stroke in strokes)
        {
            StrokeOutline.Trace(stroke, path);
        }
    });

    /// <summary>The outlines of a line of text, centred on the origin.</summary>
    public static Shape Text(string line, TextStyle style) => new Shape(path =>
    {
        using var glyphs = Typeface.Of(style.Weight).Font.GetTextPath(line);
        path.AddPath(glyphs);
    }).Transformed(style.Placement(line, Vector2.Zero, TextAlign.Center));

    /// <summary>Several shapes that are painted as one.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes) => new(path =>
    {
        foreach (var shape in shapes)
        {
            path.AddPath(shape.Path);
        }
    });

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turned about the origin.</summary>
    public Shape Rotated(float degrees) => Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public Shape Scaled(float scale) => Transformed(Matrix3x2.CreateScale(scale));

    /// <summary>With left and right swapped.</summary>
    public Shape Mirrored() => Transformed(Matrix3x2.CreateScale(-1, 1));

    public Shape Transformed(Matrix3x2 matrix) => new(path => path.AddPath(Path, matrix.ToSkia()));

    public Shape Without(Shape hole) => Combined(hole, SKPathOp.Difference);

    /// <summary>The part that lies inside another shape.</summary>
    public Shape Within(Shape other) => Combined(other, SKPathOp.Intersect);

    /// <summary>Dashes along the edge of the area that the shape covers, to be filled.</summary>
    public Shape Dashed(float width, float dash, float gap) => new(path =>
    {
        using var edge = Path.Simplify();
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        pen.PathEffect = dashes;
        using var inked = pen.GetFillPath(edge);
        path.AddPath(inked);
    });

    public SpriteLayer Filled(Brush brush) => new(this, brush);

    /// <summary>A line along the outline, with round caps and joins.</summary>
    public SpriteLayer Outlined(Brush brush, float width) => new(this, brush, width);

    internal static Shape Polygons(IEnumerable<IEnumerable<Vector2>> polygons) => new(path =>
    {
        foreach (var corners in polygons)
        {
            path.AddPoly([.. corners.Select(corner => corner.ToSkia())], close: true);
        }
    });

    private static SKRect Rectangle(float x, float y, float width, float height) =>
        Bounds.Around(new Vector2(x, y), new Vector2(width, height)).ToSkia();

    private Shape Combined(Shape other, SKPathOp operation) => new(path =>
    {
        using var result = Path.Op(other.Path, operation);
        path.AddPath(result);
        path.FillType = result.FillType;
    });
}
