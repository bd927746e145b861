/*
 * Computes a particle's motion in closed form. The constructor takes its random values once and
 * notes the time of birth; position, size, turn and fade are then worked out from the age whenever
 * they are asked for. PositionAt and Draw both go through Offset, so the reported and the painted
 * place agree. Nothing here changes after construction, and the particle system drops a particle
 * once IsAlive turns false.
 */
namespace Glyphfall.Engine;

/// <summary>A particle's lot at birth. Its place at any age follows from that, so no tick has to move it.</summary>
internal readonly struct Particle
{
    private readonly ParticleStyle _style;
    private readonly Sprite _sprite;
    private readonly Color _color;
    private readonly Vector2 _start;
    private readonly Vector2 _velocity;
    private readonly float _size;
    private readonly float _rotation;
    private readonly float _spin;
    private readonly float _flutter;
    private readonly float _lifetime;
    private readonly double _birth;

    /// <summary><paramref name="share"/> is the particle's place in its emission, from 0 to 1.</summary>
    public Particle(ParticleStyle style, Vector2 origin, float share, RandomStream random)
    {
        // Four even particles have shares 0.125, 0.375, 0.625 and 0.875, which over 0 to 360
        // degrees gives headings of 45, 135, 225 and 315.
        var heading = float.Lerp(style.Heading.Min, style.Heading.Max, style.IsEven ? share : random.Value());
        var direction = Vectors.FromAngle(heading);
        var scatter = new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));

        Origin = origin;
        _style = style;
        _sprite = style.Sprites[random.Range(0, style.Sprites.Count)];
        _color = style.Colors[random.Range(0, style.Colors.Count)];
        // The scatter runs half the area to either side: an area 2 wide shifts the start by -1 to
        // 1.
        _start = (direction * style.Radius.Draw(random)) + (style.Area * scatter);
        _velocity = direction * style.Speed.Draw(random);
        _size = style.Size.Draw(random);
        _rotation = heading + style.Rotation.Draw(random);
        _spin = style.Spin.Draw(random);
        _flutter = style.Flutter.Draw(random);
        _lifetime = style.Lifetime.Draw(random);
        _birth = Time.SinceStartup;
    }

    public Vector2 Origin { get; }

    public bool IsAlive => Age < _lifetime;

    private float Age => (float)(Time.SinceStartup - _birth);

    /// <summary>
    /// The scale stretches only the way travelled, since the origin is already given in the
    /// system's space.
    /// </summary>
    public Vector2 PositionAt(Vector2 scale) => Origin + (scale * Offset(Age));

    public void Draw(Painter painter, Vector2 scale)
    {
        var age = Age;
        var life = age / _lifetime;
        // Dividing by the sprite's width makes that width come out as the drawn size, and the
        // height keeps its proportion.
        var size = _size * _style.SizeOverLife.Evaluate(life) / _sprite.Size.X;

        using var scope = painter.Save();
        // The leftmost matrix acts first, so the flutter squashes the sprite along its own height
        // before it is turned. With a flutter of 1 the cosine is 0 at 0.25 seconds, edge-on, and
        // -1 at 0.5, mirrored.
        painter.Transform(
            Matrix3x2.CreateScale(size, size * float.CosPi(2 * _flutter * age))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation + (_spin * age)))
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(PositionAt(scale)));
        painter.Fade(_style.AlphaOverLife.Evaluate(life));
        painter.DrawSprite(_sprite, _sprite.Bounds, _color);
    }

    private Vector2 Offset(float age)
    {
        // Without drag the formula below would divide by zero, so plain constant acceleration
        // applies.
        if (_style.Drag <= 0)
        {
            return _start + (_velocity * age) + (_style.Gravity * age * age / 2);
        }

        // Drag pulls the velocity towards this one, and the difference dies away exponentially. At
        // speed 4, drag 2 and no gravity, a particle nears 4 / 2 = 2 units from its start and
        // stops there.
        var terminal = _style.Gravity / _style.Drag;
        return _start + (terminal * age) + ((_velocity - terminal) * (1 - MathF.Exp(-_style.Drag * age)) / _style.Drag);
    }
}
