/*
 * Reads and checks a pair of portals, then builds both ends under one object. That object stays at
 * the sublevel's origin, because the tether and the children use sublevel coordinates. BuildPortal
 * makes each end alone, and Build then links the two to each other. Pairs are numbered by looking
 * through the playfield's elements.
 */
namespace Glyphfall.Content;

/// <summary>A pair of portals, the first blue and the second orange.</summary>
public sealed class PortalElement : Element
{
    /// <summary>A letter drifts on for twice this long, through anything, so it is kept short.</summary>
    private const float ScaleDuration = 0.1f;

    /// <summary>
    /// Also the least distance between the two portals of a pair, so it affects which files are
    /// accepted.
    /// </summary>
    private const float Width = 2;

    /// <summary>Smaller than the picture, so that a letter that only brushes the rim flies on.</summary>
    private static readonly Vector2 MouthSize = new(Width - 0.5f, 0.2f);

    private readonly Vector2 _at;
    private readonly Vector2 _to;
    private readonly float _angle;
    private readonly float _toAngle;
    private readonly bool _isOneWay;

    public PortalElement(Fields fields)
        : base(fields)
    {
        // Checked here rather than by the indexer, so that the message can say why the field is
        // needed. Place is already set, as the base constructor has run.
        var to = fields.Optional("to")
            ?? throw new SubLevelFileException(Place, "expected the field \"to\": a portal needs its pair.");
        (_at, _to) = (fields["at"].Point(), to.Point());
        _angle = fields.Optional("angle")?.Angle() ?? 0;
        // Follows the first portal's angle unless given, so one angle turns both.
        _toAngle = fields.Optional("toAngle")?.Angle() ?? _angle;
        _isOneWay = fields.Optional("oneWay")?.Flag() ?? false;

        // Exactly 2 apart is accepted.
        if (Vector2.Distance(_at, _to) < Width)
        {
            throw to.Expected($"a point at least {Width} from the first portal");
        }
    }

    public override SceneObject Build(Playfield playfield)
    {
        var blue = BuildPortal(Palette.Blue, ParticleType.Portal_blue, isEntrance: true);
        // A one-way pair still links back, but its orange end can't be entered.
        var orange = BuildPortal(Palette.Orange, ParticleType.Portal_orange, isEntrance: !_isOneWay);
        (blue.OtherPortal, orange.OtherPortal) = (orange, blue);

        // All pairs have the same two colours, so those with different exits are told apart by number.
        var exits = playfield.Elements.OfType<PortalElement>().Select(pair => pair._to).Distinct().ToList();
        // Pairs that share an exit share a number: exits A, B, A give 1, 2, 1. With a single exit
        // no badges are made.
        var number = exits.IndexOf(_to) + 1;

        return new SceneObject("Portals")
        {
            new PortalTether(_at, _to, Palette.Blue, Palette.Orange) { DrawOrder = Depth.Marks },
            blue.SceneObject.At(_at).Rotated(_angle),
            orange.SceneObject.At(_to).Rotated(_toAngle),
            exits.Count > 1 ? [Badge(number, Palette.Blue).At(_at), Badge(number, Palette.Orange).At(_to)] : [],
        };
    }

    /// <summary>
    /// A separate child of the pair, not of a portal, so the digit stays upright when the portal is
    /// turned.
    /// </summary>
    private static SceneObject Badge(int number, Color rim)
    {
        var disc = Shape.Circle(0, 0, 27);
        var digit = Shape.Text($"{number}", TextStyles.Badge).Scaled(1.15f);
        var badge = new Sprite(54, 54, disc.Filled(Palette.Card), disc.Outlined(rim, 6), digit.Filled(Palette.Ink));
        return new SceneObject("Number") { new SpriteRenderer(badge) { DrawOrder = Depth.Elements } };
    }

    /// <summary>
    /// Returns the component instead of its object, since Build needs it for the link and reaches
    /// the object through it.
    /// </summary>
    private static Portal BuildPortal(Color color, ParticleType sparks, bool isEntrance)
    {
        var ring = new PortalRing(Width, color, isEntrance) { DrawOrder = Depth.Elements };
        var portal = new Portal
        {
            LetterPortalParticleType = sparks,
            IsCanEnter = isEntrance,
            ScaleEnterDuration = ScaleDuration,
            ScaleEnterCurve = Ease.InQuad,
            ScaleExitDuration = ScaleDuration,
            ScaleExitCurve = Ease.OutQuad,
        };
        // Lets the ring's picture respond when the portal is crossed.
        portal.Crossed += ring.Crossed.Mark;

        return new SceneObject("Portal") { ring, new BoxCollider(MouthSize) { IsTrigger = true } }.Add(portal);
    }
}
