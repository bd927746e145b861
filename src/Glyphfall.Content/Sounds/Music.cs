using static Glyphfall.Content.Instruments;

namespace Glyphfall.Content;

/// <summary>
/// The loop underneath the game: broken chords and a small tune, with a stretch of chords alone to rest the ear.
/// It lies below the gems in pitch, and well below every effect in level.
/// </summary>
internal static class Music
{
    private const float BeatsPerMinute = 72;
    private const float Quaver = 30 / BeatsPerMinute;
    private const float BarSeconds = 8 * Quaver;

    private static readonly Chord C = new("C3", "G3", "C4", "D4", "E4");
    private static readonly Chord Dm = new("D3", "F3", "A3", "C4", "E4");
    private static readonly Chord Em = new("E2", "G3", "B3", "D4", "G4");
    private static readonly Chord F = new("F2", "A3", "C4", "E4", "G4");
    private static readonly Chord G = new("G2", "G3", "B3", "D4", "E4");
    private static readonly Chord Gsus = new("G2", "G3", "C4", "D4", "G4");
    private static readonly Chord Am = new("A2", "A3", "C4", "E4", "G4");

    /// <summary>A bar to a row, the tune in quavers.</summary>
    private static readonly (string Tune, Chord Chord)[] Bars =
    [
        (".  .  .  .  .  .  .  . ", F),
        (".  .  .  .  .  .  .  . ", Em),
        (".  .  .  .  .  .  .  . ", Dm),
        (".  .  .  .  G4 .  C5 . ", C),
        ("A4 .  .  .  .  .  .  . ", F),
        (".  .  .  .  .  .  .  . ", Em),
        (".  .  .  .  .  .  .  . ", Dm),
        (".  .  .  .  .  .  C5 D5", Gsus),

        ("E5 .  .  D5 C5 .  G4 . ", C),
        ("B4 .  .  .  .  .  G4 A4", Em),
        ("C5 .  .  A4 E5 .  .  . ", F),
        ("D5 .  .  .  .  .  .  . ", G),
        ("E5 .  .  D5 C5 .  E5 . ", Am),
        ("G5 .  .  E5 D5 .  B4 . ", Em),
        ("A4 .  C5 .  E5 .  .  C5", F),
        ("D5 .  .  .  .  .  .  . ", Gsus),

        ("A4 .  .  C5 G5 .  .  . ", F),
        (".  .  E5 .  D5 .  B4 . ", G),
        ("G4 .  .  B4 E5 .  .  . ", Em),
        (".  .  D5 .  C5 .  A4 . ", Am),
        (".  .  .  A4 E5 .  D5 . ", Dm),
        ("B4 .  .  .  G4 .  .  . ", Em),
        ("A4 .  .  C5 E5 .  G5 . ", F),
        ("D5 .  .  .  .  .  C5 D5", Gsus),

        ("E5 .  .  D5 C5 .  G4 . ", C),
        ("B4 .  .  .  .  .  G4 A4", Em),
        ("C5 .  .  A4 E5 .  G5 . ", F),
        ("E5 .  .  D5 .  .  .  . ", G),
        ("E5 .  .  D5 C5 .  A4 . ", Am),
        ("C5 .  .  A4 G4 .  A4 . ", F),
        ("C5 .  .  .  D5 .  .  . ", Gsus),
        ("C5 .  .  .  .  .  .  . ", C),
    ];

    public static AudioClip Loop { get; } = Compose();

    private static AudioClip Compose()
    {
        var hand = new RandomStream(seed: 72);
        var bars = Bars.Select((bar, index) => Sound.Together(
        [
            Bass(bar.Chord.Root) * 0.05f,
            (Pad(bar.Chord.Low, BarSeconds) + Pad(bar.Chord.High, BarSeconds)) * 0.012f,
            Sound.Line(ByHand(Felt), bar.Chord.Broken(isAnswer: index % 2 == 1), Quaver).Panned(-0.25f) * 0.036f,
            (Sound.Line(ByHand(Tine), bar.Tune, Quaver).Panned(0.2f) * 0.048f).WithEchoes(1.5f * Quaver, 0.25f),
        ]).After(index * BarSeconds));
        return Sound.Together(bars).ToLoop("Music", Bars.Length * BarSeconds);

        // No player strikes two notes alike, and the ear soon tires of one who does.
        Func<string, Sound> ByHand(Func<string, Sound> instrument) =>
            note => instrument(note).After(hand.Range(0, 0.016f)) * hand.Range(0.75f, 1);
    }

    private sealed record Chord(string Root, string Low, string Middle, string High, string Top)
    {
        /// <summary>One bar climbs the chord, and the next answers by rocking back down.</summary>
        public string Broken(bool isAnswer) =>
            isAnswer ? $". {Low} {High} . {Top} . {Middle} ." : $". {Low} {Middle} {High} . {Top} . .";
    }
}
