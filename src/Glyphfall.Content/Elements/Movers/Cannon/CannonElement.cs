namespace Glyphfall.Content;

/// <summary>A cannon. Nothing of it is solid: it catches whatever letter comes within its ring.</summary>
public sealed class CannonElement(Fields fields) : Element(fields)
{
    private const float CatchRadius = 0.9f;

    /// <summary>From the pivot to the middle of a loaded letter, which peeps out of the muzzle.</summary>
    private const float MuzzleDistance = 1.4f;

    private static readonly Shape Spokes =
        Shape.Group(Enumerable.Range(0, 3).Select(i => Shape.Svg("M-30 0 H30").Rotated(60 * i).Moved(0, -26)));

    private static readonly Sprite Wheel = new(
        80,
        132,
        Shape.Circle(0, -26, 35).Filled(Palette.Amber),
        Spokes.Outlined(Palette.Bronze, 5),
        Shape.Circle(0, -26, 35).Outlined(Palette.Ink, 8),
        Shape.Circle(0, -26, 9).Filled(Palette.Ink));

    private readonly Vector2 _at = fields["at"].Point();
    private readonly float _aim = fields["aim"].Angle();
    private readonly float _speed = fields.Optional("speed")?.Number(3, 40) ?? 12;

    public override SceneObject Build(Playfield playfield)
    {
        var picture = new CannonBarrel { DrawOrder = Depth.Front, Shadow = Depth.Shadow };
        var shootPoint = new SceneObject("Shoot point").At(0, MuzzleDistance);
        var barrel = new SceneObject("Barrel") { picture, shootPoint }.Rotated(_aim - 90);

        // Every letter leaves at one speed, whatever it weighs, so the sights never lie.
        var cannon = new Cannon(barrel.Transform, barrel.Transform, shootPoint.Transform)
        {
            ShootForce = _speed,
            ForceMode = ForceMode.VelocityChange,
            InsertDuration = 0.22f,
            DelayBeforeShot = 0.35f,
            LoadedScale = 0.45f,
        };
        cannon.Captured += picture.Loaded.Mark;
        cannon.Fired += picture.Fired.Mark;

        var direction = Vectors.FromAngle(_aim);
        return new SceneObject("Cannon")
        {
            cannon,
            new CircleCollider(CatchRadius) { IsTrigger = true },
            new CannonSights(CatchRadius, direction * MuzzleDistance, direction * _speed) { DrawOrder = Depth.Marks },
            barrel,
            new SceneObject("Wheel") { new SpriteRenderer(Wheel) { DrawOrder = Depth.Front, Shadow = Depth.Shadow } },
        }.At(_at);
    }
}
