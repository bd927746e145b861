/*
 * Makes the pad in BuildInert and adds the platform that changes gravity in Build. The platform's
 * Switched event starts both the pad's wave and the drift. Without fields, the aim is 90 degrees
 * and the strength that of default gravity.
 */
namespace Glyphfall.Content;

/// <summary>A pad whose arrows show which way everything will fall once a letter has touched it.</summary>
public sealed class GravityElement(Fields fields) : Element(fields)
{
    private readonly Bar _bar = Bar.Read(fields, usualLength: 1.2f, shortest: 0);
    private readonly float _aim = fields.Optional("aim")?.Angle() ?? 90;
    private readonly float _strength = fields.Optional("strength")?.Number(1, 30) ?? Physics.DefaultGravity.Length();

    public override SceneObject Build(Playfield playfield)
    {
        var gravity = Vectors.FromAngle(_aim) * _strength;
        var pad = BuildInert(playfield);
        var picture = pad.Get<GravityPad>();
        var drift = new GravityDrift(gravity) { DrawOrder = Depth.Marks };
        var platform = pad.Add(new GravityPlatform { ChangedGravity = gravity });

        platform.Switched += picture.Switched.Mark;
        platform.Switched += drift.Start;
        // The drift is the pad's sibling, not its child: Place puts the pad at the bar's position
        // and angle, while the drift must cover the playfield unturned.
        return new SceneObject("Gravity switch") { drift, pad };
    }

    public override SceneObject BuildInert(Playfield playfield) => _bar.Place(new SceneObject("Pad")
    {
        new StrokeCollider([_bar.Stroke(GravityPad.Thickness)]),
        new GravityPad(_bar, _aim) { DrawOrder = Depth.Elements, Shadow = Depth.Shadow },
    });
}
