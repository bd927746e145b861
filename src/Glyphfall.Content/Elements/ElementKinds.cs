/*
 * Turns one entry of a sublevel file into its element, by looking up the entry's kind in a table
 * of constructors. The constructor then reads the remaining fields itself.
 */
namespace Glyphfall.Content;

/// <summary>Every kind of element that a sublevel file can place.</summary>
public static class ElementKinds
{
    /// <summary>
    /// The keys are the words that files use, so renaming one breaks the files that contain it.
    /// Their order is the order in which the error for an unknown kind lists them.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<Fields, Element>> Readers = new()
    {
        ["platform"] = fields => new PlatformElement(fields),
        ["curve"] = fields => new CurveElement(fields),

        ["typingTutorial"] = fields => new TypingTutorialElement(fields),
        ["drawingTutorial"] = fields => new DrawingTutorialElement(fields),

        ["target"] = fields => new TargetElement(fields),
        ["score"] = fields => new ScoreElement(fields),
        ["stickman"] = fields => new StickmanElement(fields),
        ["hostage"] = fields => new HostageElement(fields),

        ["button"] = fields => new ButtonElement(fields),
        ["door"] = fields => new DoorElement(fields),
        ["timed"] = fields => new TimedElement(fields),
        ["destroyer"] = fields => new DestroyerElement(fields),
        ["weight"] = fields => new WeightElement(fields),
        ["gravity"] = fields => new GravityElement(fields),

        ["cannon"] = fields => new CannonElement(fields),
        ["portal"] = fields => new PortalElement(fields),
        ["fan"] = fields => new FanElement(fields),
        ["trampoline"] = fields => new TrampolineElement(fields),
        ["rope"] = fields => new RopeLetterElement(fields),
    };

    internal static Element Read(Fields fields)
    {
        var kind = fields["kind"];
        // An unknown kind gives null here, which becomes an error at the kind field.
        var read = Readers.GetValueOrDefault(kind.Text())
            ?? throw kind.Expected($"one of {string.Join(", ", Readers.Keys)}");
        // Must come before the constructor runs: the element copies Place as it is built, and its
        // errors should name the kind.
        fields.Place += $" ({kind.Text()})";
        return read(fields);
    }
}
