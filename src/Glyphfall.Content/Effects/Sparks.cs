/*
 * Describes particles as styles: which sprites and colours they take, how they start, and how size
 * and alpha change over their life. Each method returns a new style, while the sprites and curves
 * are built once and shared. The sprites are white, so that the style's colours decide how they
 * look. Curves run over life from 0 to 1, and headings are in degrees with 90 straight up. Effects
 * combines the styles with bursts, and may adapt one through a with expression.
 */
namespace Glyphfall.Content;

/// <summary>The kinds of particle that effects are mixed from, in world units.</summary>
public static class Sparks
{
    /// <summary>
    /// Pops from half to full size in the first 0.12 of life, holds most of it until 0.6 and then
    /// shrinks to nothing, so the styles that use it need no fade.
    /// </summary>
    private static readonly Curve Dwindle = Curve.Through((0, 0.5f), (0.12f, 1), (0.6f, 0.85f), (1, 0));
    /// <summary>
    /// Grows fast and then settles: the factor is 0.2 at the start, 0.9 at half of life and 1 at
    /// the end.
    /// </summary>
    private static readonly Curve Expand = new(life => 1 - (0.8f * MathF.Pow(1 - life, 3)));
    /// <summary>
    /// Falls from 1 at a quarter of life to 0 at its end. In Ripple the ring thus does most of its
    /// growing before it is gone.
    /// </summary>
    private static readonly Curve FadeOut = Curve.Through((0.25f, 1), (1, 0));

    private static readonly Sprite Disc = White(Shape.Circle(0, 0, 50));
    /// <summary>
    /// The line reaches a radius of 49.5, just inside the box's 50, so a thicker one needs a
    /// smaller circle.
    /// </summary>
    private static readonly Sprite Hoop = new(100, 100, Shape.Circle(0, 0, 47).Outlined(Color.White, 5));
    /// <summary>
    /// The corner radius is half the height, which makes the ends fully round.
    /// </summary>
    private static readonly Sprite Dash = White(Shape.Box(0, 0, 100, 20, radius: 10));
    private static readonly Sprite Scrap = White(Shape.Box(0, 0, 100, 58, radius: 8));
    private static readonly Sprite Shard = White(Shape.Svg("M50 0 L-15 36 L-50 -5 L-10 -34 Z"));
    private static readonly Sprite Star = White(Shape.Star(5, 52, 25));
    /// <summary>
    /// Each T mirrors the control point before it, so the ribbon bends up, down and up again over a
    /// length of 90.
    /// </summary>
    private static readonly Sprite Streamer =
        new(60, 60, Shape.Svg("M-45 0 Q-30 26 -15 0 T15 0 T45 0").Outlined(Color.White, 13));

    /// <summary>One ring that spreads and fades.</summary>
    public static ParticleStyle Ripple(Color color, float size) => new()
    {
        Sprites = [Hoop],
        Colors = [color],
        Lifetime = 0.4f,
        Size = size,
        SizeOverLife = Expand,
        AlphaOverLife = FadeOut,
    };

    /// <summary>Short lines that shoot out all round.</summary>
    public static ParticleStyle Rays(params Color[] colors) => new()
    {
        Sprites = [Dash],
        Colors = colors,
        Lifetime = 0.36f,
        Size = new(0.34f, 0.46f),
        Speed = new(7, 8.5f),
        IsEven = true,
        Radius = 0.35f,
        Drag = 7,
        SizeOverLife = Dwindle,
    };

    /// <summary>Splinters that fly up and fall.</summary>
    public static ParticleStyle Shards(params Color[] colors) => new()
    {
        Sprites = [Shard],
        Colors = colors,
        Lifetime = new(0.55f, 0.85f),
        Size = new(0.18f, 0.36f),
        Speed = new(3, 7),
        Heading = new(-50, 230),
        IsEven = true,
        Radius = new(0.05f, 0.3f),
        Gravity = new Vector2(0, -12),
        Drag = 2.5f,
        Spin = new(-540, 540),
        SizeOverLife = Dwindle,
    };

    /// <summary>Glints that linger about the spot.</summary>
    public static ParticleStyle Glints(params Color[] colors) => new()
    {
        Sprites = [Treasures.Glint],
        Colors = colors,
        Lifetime = new(0.4f, 0.65f),
        Size = new(0.26f, 0.46f),
        Speed = new(0.3f, 1),
        Radius = new(0.35f, 1),
        Spin = new(-90, 90),
        SizeOverLife = Curve.Through((0, 0), (0.3f, 1), (1, 0)),
    };

    /// <summary>
    /// Takes the rest from Shards, so a change there to lifetime, speed or spin reaches the stars
    /// as well. That includes the heading from -50 to 230, which leaves out the 80 degrees around
    /// straight down. Gravity is half that of shards, so stars fall more slowly.
    /// </summary>
    public static ParticleStyle Stars(params Color[] colors) =>
        Shards(colors) with { Sprites = [Star], Size = new(0.26f, 0.44f), Gravity = new Vector2(0, -6) };

    /// <summary>A cloud that swells, rises and is gone.</summary>
    public static ParticleStyle Puffs(params Color[] colors) => new()
    {
        Sprites = [Disc],
        Colors = colors,
        Lifetime = new(0.4f, 0.7f),
        Size = new(0.4f, 0.75f),
        Speed = new(1.5f, 4),
        IsEven = true,
        Radius = new(0.05f, 0.25f),
        Gravity = new Vector2(0, 3),
        Drag = 5,
        SizeOverLife = Dwindle,
    };

    /// <summary>Paper that is shot up about a heading and flutters down.</summary>
    public static ParticleStyle Confetti(float heading) => new()
    {
        Sprites = [Scrap, Scrap, Scrap, Streamer, Star, Disc],
        Colors = [Palette.Gold, Palette.Amber, Palette.Red, Palette.Blue, Palette.Sky, Palette.Green, Palette.Violet],
        Lifetime = new(1.5f, 2.3f),
        Size = new(0.24f, 0.42f),
        Speed = new(14, 48),
        Heading = new(heading - 19, heading + 19),
        Gravity = new Vector2(0, -11),
        Drag = 3.2f,
        Rotation = new(0, 360),
        Spin = new(-260, 260),
        Flutter = new(0.7f, 2),
        SizeOverLife = Curve.Through((0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// The box of 100 matches the width of the discs, dashes, scraps and shards, so one size means
    /// the same width for each of them.
    /// </summary>
    private static Sprite White(Shape shape) => new(100, 100, shape.Filled(Color.White));
}
