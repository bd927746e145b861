/*
 * Builds a trampoline in two layers. BuildInert makes the solid, drawn body, and Build adds the
 * part that throws, the arrows and the link that makes the bed dip at a bounce. Connect runs
 * later, once the playfield has built its elements, and hands over a rope to shake.
 */
namespace Glyphfall.Content;

/// <summary>A trampoline, which throws at right angles to its bed.</summary>
public sealed class TrampolineElement(Fields fields) : Element(fields)
{
    /// <summary>Enough to make a rope shiver.</summary>
    private const float RopeJolt = 4;

    private readonly Vector2 _at = fields["at"].Point();
    /// <summary>
    /// The throw goes along the bed's own y axis, so the object is turned by the aim less 90: the
    /// usual 90 leaves it level, and 0 throws to the right.
    /// </summary>
    private readonly float _aim = fields.Optional("aim")?.Angle() ?? 90;
    private readonly float _width = fields.Optional("width")?.Number(1, 10) ?? 2;
    private readonly float _speed = fields.Optional("speed")?.Number(1, 30) ?? 10;

    public override SceneObject Build(Playfield playfield)
    {
        var trampoline = new TrampolinePlatform
        {
            LocalPushForce = new Vector2(0, _speed),
            ForceMode = ForceMode.VelocityChange,
            RopePushForce = new Vector2(0, RopeJolt),
            RopeForceMode = ForceMode.VelocityChange,
        };

        var built = BuildInert(playfield);
        built.Add(trampoline);
        built.Add(new TrampolineArrows { DrawOrder = Depth.Marks });
        trampoline.Bounced += built.Get<TrampolineBed>().Bounced.Mark;
        return built;
    }

    public override SceneObject BuildInert(Playfield playfield)
    {
        const float Thickness = TrampolineBed.Thickness;
        const float Drop = TrampolineBed.Drop;

        // The stroke's round ends add half its thickness on each side: at width 2 the points lie
        // at 0.88 either way, and 0.88 + 0.12 gives the full half width of 1.
        var end = new Vector2((_width - Thickness) / 2, 0);
        return new SceneObject("Trampoline")
        {
            // Without friction, a letter keeps its way along the bed and gains no spin that would spoil the throw.
            new StrokeCollider([new PathStroke([-end, end], Thickness)]) { Friction = 0 },
            new TrampolineBed(_width) { DrawOrder = Depth.Elements, Shadow = Depth.Shadow },
            new SceneObject("Base") { new BoxCollider(new Vector2(2 * end.X, Drop)) }.At(0, -Drop / 2),
        }.At(_at).Rotated(_aim - 90);
    }

    /// <summary>
    /// Takes the first rope found in the environment, or null where there is none.
    /// </summary>
    public override void Connect(SceneObject own, Playfield playfield) =>
        own.Get<TrampolinePlatform>().Rope = playfield.Environment.FindAll<Rope>().FirstOrDefault();
}
