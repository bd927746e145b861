/*
 * Decides whether art is traced or pressed as a stamp, and does either. The drawing methods ask
 * IsCheaperTraced and Shows, then call Trace, or Press with a stamp from the cache, which Begin
 * ages once a picture.
 */
using SkiaSharp;

namespace Glyphfall.Engine;

public sealed partial class Painter
{
    /// <summary>In pixels.</summary>
    private const float LargestCpuStamp = 32 * 32;

    private readonly SKPaint _pen =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private readonly SKPathBuilder _path = new();
    private readonly NativeCache<StampKey, Stamp> _stamps = new();
    private readonly StampSheet _sheet = new();

    /// <summary>
    /// A matrix without area shows nothing, nor does art wholly outside the clip.
    /// </summary>
    private bool Shows(Bounds extent) =>
        !IsInvisible && _matrix.GetDeterminant() != 0 && !_canvas.QuickReject(extent.ToSkia());

    /// <summary>The CPU pays for every pixel of a stamp, the clear ones too.</summary>
    private bool IsCheaperTraced(Bounds extent) =>
        _isOnCpu && extent.Size.X * extent.Size.Y * Math.Abs(_matrix.GetDeterminant()) > LargestCpuStamp;

    private void Trace(SKPath path, float width, Color color)
    {
        (_pen.Color, _pen.IsStroke, _pen.StrokeWidth) = (_effect.ApplyTo(color).ToSkia(), width > 0, width);
        _canvas.DrawPath(path, _pen);
    }

    private Stamp StampOf(ReadOnlySpan<Vector2> points, float width, Grain grain)
    {
        using var path = PathThrough(points);
        return Stamp.Of(path, width, grain);
    }

    private SKPath PathThrough(ReadOnlySpan<Vector2> points)
    {
        // Needs at least one point. The loop repeats it, so a single point becomes a line of no
        // length, which the round caps turn into a dot.
        _path.MoveTo(points[0].ToSkia());
        foreach (var point in points)
        {
            _path.LineTo(point.ToSkia());
        }

        // Detaching also empties the builder for the next line.
        return _path.Detach();
    }

    private void Press(StampKey key, Stamp stamp, Color color)
    {
        var matrix = _matrix;
        if (key.Grain.IsExact)
        {
            // An offset of 10.4 becomes 10, which keeps the stamp's pixels on the screen's. The
            // true matrix returns below.
            SetMatrix(matrix with { Translation = Vector2.Round(matrix.Translation, MidpointRounding.AwayFromZero) });
        }

        _imagePaint.Color = _effect.ApplyTo(color).ToSkia();
        stamp.Press(_canvas, _imagePaint);
        _sheet.Count(stamp);
        SetMatrix(matrix);
    }

    private readonly record struct StampKey(
        object? Art, Grain Grain, float Width = 0, ColorEffect Effect = default, (int, Bounds) Line = default);
}
