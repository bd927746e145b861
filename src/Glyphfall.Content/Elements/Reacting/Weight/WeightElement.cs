namespace Glyphfall.Content;

/// <summary>A tray on springs that holds a light load, sinks under a heavy one, and snaps off on scenery.</summary>
public sealed class WeightElement(Fields fields) : Element(fields)
{
    /// <summary>The lighter the tray, the faster an excess load sinks it, and the deeper a landing dips it.</summary>
    private const float Mass = 0.08f;

    private readonly Vector2 _at = fields["at"].Point();
    private readonly float _length = fields.Optional("length")?.Number(1, 8) ?? 2.2f;
    private readonly float _holds = fields.Optional("holds")?.Number(0.1f, 5) ?? 0.6f;

    public override SceneObject Build(Playfield playfield)
    {
        var body = new Body { Rail = Vector2.UnitY, AngularDrag = 4 };
        var built = BuildInert(playfield);
        var springs = built.Get<WeightSprings>();
        var tray = built.Children[0];

        // In every step the tray's push takes back the momentum that gravity gives to this much load.
        var resistance = _holds * Physics.DefaultGravity.Length() * Time.FixedStep / Mass;
        tray.Add(body);
        var platform = tray.Add(new WeightPlatform(body) { ResistanceVelocityFactor = resistance });
        var cushion = tray.Add(new Cushion(body));

        platform.Released += () =>
        {
            cushion.Enabled = false;
            body.Rail = null;
            springs.Snap();
        };
        return built;
    }

    public override SceneObject BuildInert(Playfield playfield)
    {
        var strokes = WeightTray.Strokes(_length);
        var tray = new SceneObject("Tray")
        {
            new StrokeCollider(strokes) { Density = Mass / new StrokeCollider(strokes).Area },
            new WeightTray(_length) { DrawOrder = Depth.Elements, Shadow = Depth.Shadow },
        };

        return new SceneObject("Weight platform")
        {
            new WeightSprings(tray.Transform, _length) { DrawOrder = Depth.Marks },
            tray,
        }.At(_at);
    }
}
