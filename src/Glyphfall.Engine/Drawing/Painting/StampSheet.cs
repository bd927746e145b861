using SkiaSharp;

namespace Glyphfall.Engine;

/// <summary>
/// The small stamps side by side in one image, so that any number of them go to the driver as one batch. A software
/// driver spends some 30 KB, and the time to fill them, on every change of image.
/// </summary>
internal sealed class StampSheet : IDisposable
{
    private const int Width = 1024;

    /// <summary>For fewer loose stamps in a picture, packing anew would cost more than it saves.</summary>
    private const int LeastMisses = 8;

    private SKImage? _image;
    private int _misses;

    /// <summary>Is told of every stamp that is pressed.</summary>
    public void Count(Stamp stamp) => _misses += stamp is { SuitsSheet: true, Place: null } ? 1 : 0;

    public void BeginPicture<TKey>(NativeCache<TKey, Stamp> stamps)
        where TKey : notnull
    {
        if (_misses >= LeastMisses)
        {
            Pack([.. stamps.Values.Where(stamp => stamp.SuitsSheet).OrderByDescending(stamp => stamp.Image.Height)]);
        }

        _misses = 0;
    }

    public void Dispose() => _image?.Dispose();

    /// <summary>In rows, each as tall as its first stamp.</summary>
    private void Pack(List<Stamp> tallestFirst)
    {
        var places = new List<SKRect>();
        int x = Width, top = 0, bottom = 0;
        foreach (var image in tallestFirst.Select(stamp => stamp.Image))
        {
            if (x + image.Width > Width)
            {
                (x, top, bottom) = (0, bottom, bottom + image.Height);
            }

            places.Add(SKRect.Create(x, top, image.Width, image.Height));
            x += image.Width;
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, bottom, SKColorType.Alpha8));
        using var sheet = surface.PeekPixels();
        foreach (var (stamp, place) in tallestFirst.Zip(places))
        {
            stamp.Image.ReadPixels(stamp.Image.Info, sheet.GetPixels((int)place.Left, (int)place.Top), sheet.RowBytes);
        }

        _image?.Dispose();
        _image = surface.Snapshot();
        foreach (var (stamp, place) in tallestFirst.Zip(places))
        {
            stamp.Place = (_image, place);
        }
    }
}
