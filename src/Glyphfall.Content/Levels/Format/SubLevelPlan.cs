/*
 * Turns the fields of a sublevel file into a plan, which SubLevelFile builds on first use and then
 * keeps. The constructor does the reading: a required field that is missing, or a list that breaks
 * its rule, throws, so no half-read plan gets out. The mechanics decide which other fields are
 * asked for, so they must be read before the keys and the drawing.
 */
namespace Glyphfall.Content;

/// <summary>What a sublevel file says, checked. docs/levels.md describes every field.</summary>
public sealed class SubLevelPlan
{
    /// <summary>
    /// SubLevelFile.OpensAllKeys looks for this name in the raw text before it parses anything, so
    /// the search and the reading must share it.
    /// </summary>
    public const string AllKeysField = "opensAllKeys";

    internal SubLevelPlan(Fields fields)
    {
        Idea = fields["idea"].Text();
        Mechanics = fields.Optional("mechanics") is { } mechanics
            ? ReadMechanics(mechanics)
            : [LevelMechanicType.Typing];
        Row = fields["row"].Group(RowPlan.Read);
        // Without typing the field is never asked for, so Fields.RefuseUnknown counts it as
        // unknown if it is there. The drawing works the same way.
        Keys = HasTyping ? ReadKeys(fields["keys"]) : "";
        OpensAllKeys = fields.Optional(AllKeysField)?.Flag() ?? false;
        Scales = fields.Optional("scale")?.Group(ReadScales) ?? [];
        Drawing = Mechanics.Contains(LevelMechanicType.LineDraw) ? fields["drawing"].Group(DrawingPlan.Read) : null;
        ScoreRules = fields.Optional("score")?.Items().ConvertAll(rule => rule.Choice<RuleScoreType>())
            ?? [RuleScoreType.Complete];
        Elements = ReadElements(fields["elements"]);
        Solution = fields.Optional("solution")?.Group(Answer.Read);
    }

    /// <summary>The one thought that solves it.</summary>
    public string Idea { get; }

    public IReadOnlyList<LevelMechanicType> Mechanics { get; }

    public RowPlan Row { get; }

    /// <summary>The letters on offer.</summary>
    public string Keys { get; }

    public bool OpensAllKeys { get; }

    /// <summary>The letters that come out larger or smaller than usual.</summary>
    public Dictionary<char, float> Scales { get; }

    public DrawingPlan? Drawing { get; }

    public IReadOnlyList<RuleScoreType> ScoreRules { get; }

    public IReadOnlyList<Element> Elements { get; }

    /// <summary>None only while the sublevel is being made.</summary>
    public Answer? Solution { get; }

    public bool HasTyping => Mechanics.Contains(LevelMechanicType.Typing);

    /// <summary>
    /// An empty list fails, and so does Typing twice, which has a count of two but only one
    /// distinct entry.
    /// </summary>
    private static List<LevelMechanicType> ReadMechanics(Field field) =>
        field.Items().ConvertAll(item => item.Choice<LevelMechanicType>()) is { Count: > 0 } types
        && types.Distinct().Count() == types.Count
            ? types
            : throw field.Expected("Typing, LineDraw or both, each once");

    private static string ReadKeys(Field field) =>
        field.Letters() is { Length: > 0 } keys ? keys : throw field.Expected("at least one letter");

    /// <summary>
    /// Asking for every letter of the alphabet makes each a known field. A letter that the file
    /// leaves out gives null and gets no entry.
    /// </summary>
    private static Dictionary<char, float> ReadScales(Fields fields) => Alphabet.All
        .Select(glyph => (Letter: glyph.Character, Scale: fields.Optional($"{glyph.Character}")?.LetterScale()))
        .Where(entry => entry.Scale is not null)
        .ToDictionary(entry => entry.Letter, entry => entry.Scale!.Value);

    private static List<Element> ReadElements(Field field)
    {
        var elements = field.Items().ConvertAll(item => item.Group(ElementKinds.Read));
        // This waits until all are read, because each element is checked against the whole list,
        // later ones included.
        elements.ForEach(element => element.Check(elements));
        return elements.Exists(element => element.IsTarget)
            ? elements
            : throw new SubLevelFileException(field.Place, "expected at least one target or stickman.");
    }
}
