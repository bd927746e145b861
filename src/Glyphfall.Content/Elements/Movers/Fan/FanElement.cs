/*
 * Assembles a fan in coordinates where the face is at the origin and air flows up, then turns the
 * whole by the aim less 90 degrees. One Moment links the parts: the fan's start marks it, and the
 * stream and housing read it as they paint.
 */
namespace Glyphfall.Content;

/// <summary>A fan: a solid case, and a stream of air from the middle of its face.</summary>
public sealed class FanElement(Fields fields) : Element(fields)
{
    private const float CaseDepth = 0.52f;

    private readonly Vector2 _at = fields["at"].Point();
    private readonly float _aim = fields.Optional("aim")?.Angle() ?? 90;
    private readonly float _width = fields.Optional("width")?.Number(1, 10) ?? 1.8f;
    private readonly float _reach = fields.Optional("reach")?.Number(1, 16) ?? 4;
    private readonly float _speed = fields.Optional("speed")?.Number(0, 30) ?? 8;
    /// <summary>
    /// Stays null when absent, since its default depends on the speed: half of it, so 8 gives 4.
    /// </summary>
    private readonly float? _endSpeed = fields.Optional("endSpeed")?.Number(0, 30);

    public override SceneObject Build(Playfield playfield)
    {
        var started = new Moment();
        // Both go to the fan as transforms and are added below as children, so they turn with it.
        var (face, end) = (new SceneObject("Face"), new SceneObject("End").At(0, _reach));
        var fan = new FanPlatform(end.Transform, face.Transform)
        {
            FanMaxVelocity = _speed,
            FanMinVelocity = _endSpeed ?? _speed / 2,
        };
        fan.Started += started.Mark;

        return new SceneObject("Fan")
        {
            fan,
            new BoxCollider(new Vector2(_width, _reach)) { Center = new Vector2(0, _reach / 2), IsTrigger = true },
            new FanStream(_width, _reach, started) { DrawOrder = Depth.Marks },
            Case(started),
            face,
            end,
        }.At(_at).Rotated(_aim - 90);
    }

    /// <summary>
    /// Without its effect the fan remains a solid obstacle. The new Moment is never marked, so the
    /// housing stays in its idle state.
    /// </summary>
    public override SceneObject BuildInert(Playfield playfield) => Case(new Moment()).At(_at).Rotated(_aim - 90);

    /// <summary>
    /// Hangs below the origin, from -0.52 to 0, so that its top edge is the face where the stream
    /// begins.
    /// </summary>
    private SceneObject Case(Moment started)
    {
        var size = new Vector2(_width, CaseDepth);
        return new SceneObject("Case")
        {
            new BoxCollider(size) { Center = new Vector2(0, -CaseDepth / 2) },
            new FanHousing(size, started) { DrawOrder = Depth.Elements, Shadow = Depth.Shadow },
        };
    }
}
