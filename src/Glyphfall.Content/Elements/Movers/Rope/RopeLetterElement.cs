/*
 * Reads a letter, its place and its hook, and builds the letter already hanging from a rope that
 * can be cut. The constructor checks the fields, so Build can rely on some rope being left. Build
 * finds the knot on the glyph, turns the letter to suit, then chains joint, rope and cutter. One
 * Moment joins them to the pictures: the cutter marks it, and RopePicture and CutMark read it to
 * fade.
 */
namespace Glyphfall.Content;

/// <summary>A letter on a rope, in play from the start of the sublevel.</summary>
public sealed class RopeLetterElement : Element
{
    private const float ShortestDrop = 1.5f;

    private readonly Glyph _glyph;
    private readonly Vector2 _hook;
    private readonly Vector2 _at;
    private readonly float _scale;
    private readonly Vector2 _push;
    private readonly float _drag;

    public RopeLetterElement(Fields fields)
        : base(fields)
    {
        var (letter, at) = (fields["letter"], fields["at"]);
        _glyph = letter.Letters() is [var character] ? Alphabet.Of(character) : throw letter.Expected("one letter");
        (_hook, _at) = (fields["hook"].Point(), at.Point());
        _scale = fields.Optional("scale")?.LetterScale() ?? 1;
        _push = fields.Optional("push")?.Point() ?? Vector2.Zero;
        _drag = fields.Optional("drag")?.Number(0, 10) ?? 0;

        // The limit grows with the scale because the knot's distance from the letter's centre
        // does: at scale 2 the hook must be at least 3 away.
        if (Vector2.Distance(_hook, _at) < ShortestDrop * _scale)
        {
            throw at.Expected("a point further from the hook, to leave some rope to cut");
        }
    }

    public override SceneObject Build(Playfield playfield)
    {
        // The letter starts turned as it would hang, with its knot towards the hook.
        var knot = _glyph.Strokes.SelectMany(PointsAlong).MinBy(point => Vector2.Distance(point, Vector2.UnitY));
        // Turns the knot's direction onto the hook's. With the hook straight above (90 degrees)
        // and a knot at 80, the letter turns by 10.
        var turn = (_hook - _at).Angle() - knot.Angle();
        var letter = Letters.Letter(_glyph).At(_at).Rotated(turn).Get<GameLetter>();
        letter.ApplyScaleFactor(_scale);
        playfield.Letters.Add(letter);

        var part = letter.LetterElements[0];
        // The turn has put the knot on the line to the hook, so the rope spans what is left of it:
        // 4 to the hook, with a knot 1 out at scale 1.5, leaves 2.5.
        var joint = new RopeJoint(part.Body, knot, Vector2.Distance(_hook, _at) - (knot.Length() * _scale));
        var rope = new Rope(joint);
        var cutter = new RopeCutter(rope, joint, part) { StartPushForce = _push / Time.FixedStep, LinearDrag = _drag };
        var cut = new Moment();
        cutter.Cut += cut.Mark;

        return new SceneObject("Rope")
        {
            letter.SceneObject,
            new SceneObject("Hook")
            {
                joint,
                rope,
                cutter,
                new RopePicture(rope, cut) { DrawOrder = Depth.Elements, Shadow = Depth.Shadow },
                new CutMark(rope, cut) { DrawOrder = Depth.Elements },
            }.At(_hook),
        };
    }

    private static IEnumerable<Vector2> PointsAlong(Stroke stroke)
    {
        const int Steps = 24;

        var shares = Enumerable.Range(0, Steps + 1).Select(i => (float)i / Steps);
        // Legs of a path share their corners, which then appear twice; that doesn't matter to a
        // search for the nearest point. Other strokes add no points, and MinBy throws if the whole
        // glyph yields none.
        return stroke switch
        {
            ArcStroke arc => shares.Select(arc.PointAt),
            PathStroke { Points: var points } => points.Zip(points.Skip(1))
                .SelectMany(leg => shares.Select(share => Vector2.Lerp(leg.First, leg.Second, share))),
            _ => [],
        };
    }
}
