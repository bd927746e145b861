namespace Glyphfall.Content;

/// <summary>
/// Each instrument turns a note into a sound with a peak near 1. Its character lies in its overtones: their ratios
/// to the note, and how much sooner they die.
/// </summary>
internal static class Instruments
{
    /// <summary>A knuckle on a small wooden block.</summary>
    public static Sound Block(string note) =>
        Struck(note, attack: 0.0015f, (1, 0.7f, 0.11f), (2.57f, 0.25f, 0.045f), (4.2f, 0.1f, 0.02f))
        + new Sound(new Noise(Notes.Hertz(note) * 4, Width: 2000, 0.3f, new Envelope(0.001f, 0.014f)));

    public static Sound Marimba(string note) =>
        Struck(note, attack: 0.003f, (1, 0.8f, 0.7f), (4, 0.2f, 0.14f), (9.2f, 0.03f, 0.035f));

    /// <summary>Glass. The twin a shade above the note beats against it, which makes it shimmer.</summary>
    public static Sound Chime(string note) =>
        Struck(note, attack: 0.002f, (1, 0.6f, 1.1f), (1.004f, 0.15f, 1.1f), (2, 0.18f, 0.6f), (3, 0.08f, 0.3f),
            (5.4f, 0.04f, 0.09f));

    /// <summary>A plucked metal tongue, round and dark, so that the tune is never taken for a gem.</summary>
    public static Sound Tine(string note) =>
        Struck(note, attack: 0.008f, (1, 0.85f, 3), (2, 0.12f, 1.4f), (3, 0.05f, 0.6f), (6, 0.04f, 0.15f));

    /// <summary>A piano with felt over its strings.</summary>
    public static Sound Felt(string note) =>
        Struck(note, attack: 0.014f, (1, 0.7f, 3.2f), (2, 0.28f, 2), (3, 0.1f, 1.2f), (4, 0.06f, 0.7f),
            (6, 0.02f, 0.3f));

    /// <summary>Its overtones carry the note on speakers too small for the note itself.</summary>
    public static Sound Bass(string note) =>
        Struck(note, attack: 0.03f, (1, 0.7f, 5), (2, 0.3f, 3.5f), (3, 0.1f, 2));

    /// <summary>A slow swell that lasts about <paramref name="seconds"/>, tuned apart in the two ears.</summary>
    public static Sound Pad(string note, float seconds)
    {
        var swell = new Envelope(Attack: seconds * 0.45f, Hold: seconds * 0.5f, Decay: seconds * 0.8f);
        return new Sound(
            new Tone(Notes.Hertz(note) * 0.998f, 0.5f, swell) { Side = -0.9f },
            new Tone(Notes.Hertz(note) * 1.002f, 0.5f, swell) { Side = 0.9f });
    }

    /// <summary>Graphite on paper: a dull rub under a finer grain.</summary>
    public static Sound Pencil(float hertz, Envelope stroke) => new(
        new Noise(hertz * 0.45f, Width: 900, 0.35f, stroke),
        new Noise(hertz, Width: 1900, 0.5f, stroke),
        new Noise(hertz * 1.7f, Width: 2600, 0.25f, stroke));

    private static Sound Struck(string note, float attack, params (float Ratio, float Level, float Decay)[] overtones)
    {
        var hertz = Notes.Hertz(note);
        return new Sound(Array.ConvertAll(overtones, Layer (overtone) =>
            new Tone(hertz * overtone.Ratio, overtone.Level, new Envelope(attack, overtone.Decay))));
    }
}
