using SkiaSharp;

namespace Glyphfall.Engine;

// Skia's own layers are rounded up to twice the window's size, and a software driver takes a whole frame to make one.
public sealed partial class Painter
{
    private readonly NativeCache<(Viewport Size, int Depth), SKSurface> _layers = new();
    private readonly Stack<(SKSurface Surface, SKCanvas Below, float Alpha, int Scope)> _openLayers = [];

    /// <summary>Gathers the rest of the current scope into one picture, and applies the opacity to that.</summary>
    public void Flatten()
    {
        if (_effect.Tint.A is > 0 and < 1)
        {
            var key = (_viewport, _openLayers.Count);
            var layer = _layers.Find(key) ?? _layers.Add(key, CreateLayer());
            _openLayers.Push((layer, _canvas, _effect.Tint.A, _saved.Count));
            (_canvas, _effect) = (layer.Canvas, _effect.Opaque);
            _canvas.Clear();
            _canvas.Save();
            SetMatrix(_matrix);
        }
    }

    private SKSurface CreateLayer()
    {
        var format = new SKImageInfo(_viewport.Width, _viewport.Height, SKColorType.Rgba8888);
        return _canvas.Context is { } context
            ? SKSurface.Create(context, budgeted: false, format)
            : SKSurface.Create(format);
    }

    /// <summary>Lays down those that were opened in the scope which is ending.</summary>
    private void CloseLayers()
    {
        while (_openLayers.TryPeek(out var layer) && layer.Scope == _saved.Count)
        {
            _openLayers.Pop();
            _canvas.Restore();
            _canvas = layer.Below;
            _canvas.ResetMatrix();
            _imagePaint.Color = Color.White.WithAlpha(layer.Alpha).ToSkia();
            _canvas.DrawSurface(layer.Surface, 0, 0, _imagePaint);
        }
    }
}
