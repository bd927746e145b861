namespace Glyphfall.Engine;

/// <summary>How particles look and move, in their system's units, in degrees and in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [new(1, 1, Shape.Circle(0, 0, 0.5f).Filled(Color.White))];

    /// <summary>Each particle takes one.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The sprite's width.</summary>
    public Spread Size { get; init; } = 0.2f;

    public Spread Speed { get; init; }

    /// <summary>The directions in which particles leave.</summary>
    public Spread Heading { get; init; } = new(0, 360);

    /// <summary>Shares the headings out over one emission, so that a few particles make a ring and no clump.</summary>
    public bool IsEven { get; init; }

    /// <summary>How far along its heading a particle starts.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of a box, around the emission's position, anywhere in which a particle starts.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The turn at birth, on top of the heading.</summary>
    public Spread Rotation { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Turns per second about a particle's own long axis, as a falling scrap of paper makes.</summary>
    public Spread Flutter { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Through((0, 1));

    public Curve AlphaOverLife { get; init; } = Curve.Through((0, 1));
}
