using static Glyphfall.Content.Instruments;

namespace Glyphfall.Content;

/// <summary>
/// The short sounds. They can come over any bar of the music, so what rings keeps to C, D, E, G and A, which agree
/// with all its chords. The more often a sound is heard, the softer and shorter it is.
/// </summary>
internal static class SoundEffects
{
    public static AudioClip Click { get; } = (Block("C6") * 0.22f).ToClip("Click");

    public static AudioClip[] Letters { get; } = Each("Letter", "G4 A4 C5 D5 E5", note => Block(note) * 0.36f);

    /// <summary>A bigger key, so a lower and hollower one.</summary>
    public static AudioClip Space { get; } = ((Block("C4") * 0.32f) + (Block("G3") * 0.14f)).ToClip("Space");

    /// <summary>Two quick taps downwards: a letter taken back.</summary>
    public static AudioClip Backspace { get; } =
        ((Block("A4") * 0.2f) + (Block("D4").After(0.04f) * 0.3f)).ToClip("Backspace");

    /// <summary>A latch, and a run upwards that stops short of the key note: the win supplies that.</summary>
    public static AudioClip Start { get; } =
        ((Block("C4") * 0.28f) + (Sound.Line(Marimba, ". G4 A4 D5", gap: 0.055f) * 0.24f)).ToClip("Start");

    /// <summary>
    /// Each gem of a level rings one step higher than the last, over enough steps for the level with the most gems.
    /// The highest are a little softer, since the ear is keenest up there.
    /// </summary>
    public static AudioClip[] Gems { get; } = Each(
        "Gem",
        "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7 D7 E7 G7 A7 C8",
        note => (Chime(note) * (0.34f * Math.Min(1, MathF.Pow(Notes.Hertz("A6") / Notes.Hertz(note), 0.4f))))
            .WithEchoes(0.11f, 0.25f));

    public static AudioClip Coin { get; } =
        (Sound.Line(Chime, "G5 D6", gap: 0.06f) * 0.2f).WithEchoes(0.09f, 0.2f).ToClip("Coin");

    /// <summary>A run up to a full chord, with sparks on top. It waits a moment for the last gem to ring.</summary>
    public static AudioClip Win { get; } = Sound.Together(
    [
        Sound.Line(Marimba, "G4 C5 E5 G5", gap: 0.08f).After(0.14f) * 0.24f,
        Sound.Line(Felt, "C3 G3 E4 C5", gap: 0.012f).After(0.48f) * 0.11f,
        Sound.Line(Chime, "E5 G5 C6", gap: 0.012f).After(0.48f) * 0.15f,
        (Sound.Line(Chime, "E6 G6 C7", gap: 0.08f).After(0.72f) * 0.07f).WithEchoes(0.16f, 0.4f),
    ]).ToClip("Win");

    /// <summary>A shrug, not a scolding: three soft steps down.</summary>
    public static AudioClip Lose { get; } =
        ((Sound.Line(Marimba, "E4 D4 A3", gap: 0.17f) * 0.3f) + (Felt("A2").After(0.34f) * 0.1f)).ToClip("Lose");

    /// <summary>A knock on the head, and a small whistle that tumbles away.</summary>
    public static AudioClip Stickman { get; } = Sound.Together(
    [
        Block("G3") * 0.36f,
        new Sound(new Tone(Notes.Hertz("G4"), 0.2f, new Envelope(0.02f, 0.35f, Hold: 0.12f))
        {
            Start = 0.04f,
            Slide = (From: 2.4f, Seconds: 0.09f),
            Wobble = (Depth: 0.03f, Hertz: 18),
        }),
    ]).ToClip("Stickman");

    public static AudioClip PencilDown { get; } =
        ((Block("A5") * 0.14f) + (Pencil(2400, new Envelope(0.003f, 0.09f)) * 0.3f)).ToClip("Pencil down");

    /// <summary>A moving pencil plays these end to end. Equal lengths would purr like a motor.</summary>
    public static AudioClip[] PencilStrokes { get; } =
        [PencilStroke(2300, 0.1f), PencilStroke(2650, 0.13f), PencilStroke(2900, 0.115f), PencilStroke(2480, 0.16f)];

    public static AudioClip PencilUp { get; } =
        (Pencil(3300, new Envelope(0.025f, 0.12f)) * 0.28f).ToClip("Pencil up");

    /// <summary>Two pitches, so that a whole word landing on a trampoline does not drone.</summary>
    public static AudioClip[] Boings { get; } = Each("Boing", "G3 A3", note => Spring(Notes.Hertz(note)) * 0.3f);

    /// <summary>A letter bursts like a bubble, and its crumbs scatter.</summary>
    public static AudioClip Shatter { get; } = Sound.Together(
    [
        new Sound(
            new Tone(Notes.Hertz("A3"), 0.26f, new Envelope(0.002f, 0.16f)) { Slide = (From: 4, Seconds: 0.014f) },
            new Noise(1400, Width: 1800, 0.16f, new Envelope(0.002f, 0.2f))),
        Sound.Line(Block, ". E6 A5 . D6 . G5", gap: 0.028f) * 0.07f,
    ]).ToClip("Shatter");

    private static AudioClip PencilStroke(float hertz, float seconds) =>
        (Pencil(hertz, new Envelope(Attack: 0.02f, Hold: seconds - 0.05f, Decay: 0.03f)) * 0.18f)
        .ToClip($"Pencil at {hertz} Hz");

    private static Sound Spring(float hertz)
    {
        var twang = new Tone(hertz, 0.75f, new Envelope(0.004f, 0.55f, Hold: 0.03f))
        {
            Slide = (From: 0.45f, Seconds: 0.05f),
            Wobble = (Depth: 0.09f, Hertz: 15),
        };
        return new Sound(
            twang,
            twang with { Hertz = hertz * 2, Level = 0.35f },
            twang with { Hertz = hertz * 3, Level = 0.16f, Envelope = new Envelope(0.004f, 0.3f) });
    }

    private static AudioClip[] Each(string name, string notes, Func<string, Sound> recipe) =>
        Array.ConvertAll(notes.Split(' '), note => recipe(note).ToClip($"{name} {note}"));
}
