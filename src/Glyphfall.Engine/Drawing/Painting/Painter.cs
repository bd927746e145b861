using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>Paints in a space whose y axis points up. This part holds the state.</summary>
public sealed partial class Painter
{
    private readonly Stack<(Matrix3x2 Matrix, ColorEffect Effect, int Depth)> _saved = [];

    private SKCanvas _canvas = null!;
    private Viewport _viewport;
    private Matrix3x2 _matrix;
    private ColorEffect _effect;
    private bool _isOnCpu;

    internal Painter()
    {
    }

    /// <summary>All that the window shows, in the current space.</summary>
    public Bounds VisibleBounds => Matrix3x2.Invert(_matrix, out var inverse)
        ? new Bounds(Vector2.Zero, new Vector2(_viewport.Width, _viewport.Height)).Transformed(inverse)
        : default;

    internal bool IsInvisible => _effect.Tint.A <= 0;

    /// <summary>Disposing the result undoes every later transformation, clip, fade and material.</summary>
    public Scope Save()
    {
        _saved.Push((_matrix, _effect, _canvas.Save()));
        return new Scope(this);
    }

    /// <summary>Enters a space that the matrix maps into the current one.</summary>
    public void Transform(Matrix3x2 matrix) => SetMatrix(matrix * _matrix);

    public void Translate(Vector2 offset) => Transform(Matrix3x2.CreateTranslation(offset));

    /// <summary>Anticlockwise.</summary>
    public void Rotate(float degrees) => Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public void Scale(float scale) => Scale(scale, scale);

    public void Scale(float x, float y) => Transform(Matrix3x2.CreateScale(x, y));

    /// <summary>To whole pixels, and meant for an upright space.</summary>
    public void Clip(Bounds bounds) => _canvas.ClipRect(bounds.ToSkia());

    /// <summary>Multiplies the opacity.</summary>
    public void Fade(float alpha) => Tint(Color.White.WithAlpha(Math.Clamp(alpha, 0, 1)));

    public void Tint(Color color) => _effect = _effect with { Tint = _effect.Tint * color };

    public void Apply(Material? material)
    {
        if (material is not null)
        {
            _effect = _effect with { Tint = _effect.Tint * material.Color, IsGray = _effect.IsGray || material.IsGray };
        }
    }

    /// <summary>Starts a picture, in stage units.</summary>
    internal void Begin(SKCanvas canvas, Viewport viewport)
    {
        (_canvas, _viewport, _effect) = (canvas, viewport, ColorEffect.None);
        _isOnCpu = canvas.Context is null;
        SetMatrix(viewport.StageToPixels);
        _stamps.BeginPicture();
        _sheet.BeginPicture(_stamps);
        _layers.BeginPicture();
        _papers.BeginPicture();
        _lines.BeginPicture();
    }

    /// <summary>Enters the space that the matrix maps to the stage, whatever the current one is.</summary>
    internal void Enter(Matrix3x2 toStage) => SetMatrix(toStage * _viewport.StageToPixels);

    /// <summary>Paints everything in one colour.</summary>
    internal void Silhouette(Color color)
    {
        _effect = _effect with { Silhouette = color };
        Fade(color.A);
    }

    private void Restore()
    {
        CloseLayers();
        (_matrix, _effect, var depth) = _saved.Pop();
        _canvas.RestoreToCount(depth);
    }

    private void SetMatrix(Matrix3x2 matrix)
    {
        _matrix = matrix;
        var native = matrix.ToSkia();
        _canvas.SetMatrix(in native);
    }

    public readonly ref struct Scope(Painter painter)
    {
        public void Dispose() => painter.Restore();
    }
}
