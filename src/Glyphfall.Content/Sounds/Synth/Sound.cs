namespace Glyphfall.Content;

/// <summary>A recipe: layers that sound together. Recipes add up with <c>+</c> and grow softer with <c>*</c>.</summary>
internal sealed class Sound(params Layer[] layers)
{
    private readonly Layer[] _layers = layers;

    public static Sound operator +(Sound first, Sound second) => new([.. first._layers, .. second._layers]);

    public static Sound operator *(Sound sound, float gain) =>
        sound.Change(layer => layer with { Level = layer.Level * gain });

    public static Sound Together(IEnumerable<Sound> sounds) => new([.. sounds.SelectMany(sound => sound._layers)]);

    /// <summary>Plays notes such as "C5 . E5 G5", one every <paramref name="gap"/> seconds. A dot rests.</summary>
    public static Sound Line(Func<string, Sound> instrument, string notes, float gap) =>
        Together(notes.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((note, index) => note == "." ? new Sound() : instrument(note).After(index * gap)));

    public Sound After(float seconds) => Change(layer => layer with { Start = layer.Start + seconds });

    /// <summary>Moves the sound to a side, from -1 (left) to 1 (right).</summary>
    public Sound Panned(float side) => Change(layer => layer with { Side = side });

    /// <summary>Adds a softer repeat from the left and a fainter one from the right, to suggest a room.</summary>
    public Sound WithEchoes(float delay, float gain) =>
        this + (After(delay).Panned(-0.7f) * gain) + (After(2 * delay).Panned(0.7f) * (gain * gain));

    /// <summary>A clip that ends as the last layer does.</summary>
    public AudioClip ToClip(string name) => new(name, _layers.Max(layer => layer.End), AddTo);

    /// <summary>A clip without a seam: whatever still rings at its end goes on ringing over its beginning.</summary>
    public AudioClip ToLoop(string name, float length)
    {
        var tails = new Sound([.. _layers.Where(layer => layer.End > length)]);
        return new AudioClip(name, length, (frames, start, step) =>
        {
            AddTo(frames, start, step);
            tails.AddTo(frames, start + length, step);
        });
    }

    private Sound Change(Converter<Layer, Layer> change) => new(Array.ConvertAll(_layers, change));

    private void AddTo(Span<Vector2> frames, double start, double step)
    {
        var end = start + (frames.Length * step);
        foreach (var layer in _layers)
        {
            if (layer.Start < end && layer.End > start)
            {
                layer.AddTo(frames, start, step);
            }
        }
    }
}
