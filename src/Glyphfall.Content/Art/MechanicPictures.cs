/*
 * Draws each mechanic as a scene of 260 by 200 around the origin, with y pointing up, so x runs
 * from -130 to 130 and y from -100 to 100. Layers are listed from back to front, and many joints
 * are hidden by a later layer, so their order matters. Letter, Ledge and Trail give recurring
 * things one look across the scenes. Locked repaints a finished scene's layers in a single colour,
 * so there only shapes and line widths tell things apart.
 */
namespace Glyphfall.Content;

/// <summary>A small scene for each mechanic, as the mechanics popup shows it.</summary>
public static class MechanicPictures
{
    private const float Width = 260;
    private const float Height = 200;

    /// <summary>
    /// The body's line ends at y 14, under the head's ring, which covers y 12 to 20 there and hides
    /// the joint.
    /// </summary>
    public static Sprite Stickmen { get; } = Scene(
        Ledge("M-110 -80 H110"),
        Shape.Svg("M50 14 V-30 M28 -68 L50 -30 L72 -68 M20 22 L50 -4 L80 22").Outlined(Palette.Ink, 9),
        Shape.Circle(50, 34, 18).Filled(Color.White),
        Shape.Circle(50, 34, 18).Outlined(Palette.Ink, 8),
        Trail("M-112 84 L-94 62 M-84 92 L-72 76"),
        Letter(-54, 26));

    /// <summary>
    /// The springs come first, so that the mat covers their upper ends. The mat is one curve
    /// stroked twice, 26 and then 17 wide, which leaves an ink edge of 4.5 on each side.
    /// </summary>
    public static Sprite Trampoline { get; } = Scene(
        Shape.Svg("M-45 -42 L-33 -50 L-53 -60 L-41 -70 M45 -42 L57 -50 L37 -60 L49 -70").Outlined(Palette.Ink, 5),
        Ledge("M-75 -80 H75"),
        Shape.Svg("M-80 -30 Q0 -44 80 -30").Outlined(Palette.Ink, 26),
        Shape.Svg("M-80 -30 Q0 -44 80 -30").Outlined(Palette.Green, 17),
        Trail("M-95 85 Q-45 65 -12 -6 Q0 16 16 30"),
        Letter(60, 58));

    public static Sprite Drawing { get; } = Scene(
        Shape.Svg("M-110 20 Q-60 -85 50 -62").Outlined(Palette.Violet, 13),
        Pencil("M0 0 L-15 30 V112 H15 V30 Z").Filled(Palette.Gold),
        Pencil("M0 0 L-15 30 H15 Z").Filled(Palette.PaleGold),
        Pencil("M-15 94 H15 V112 H-15 Z").Filled(Palette.Violet),
        Pencil("M0 0 L-15 30 V112 H15 V30 Z M-15 30 H15").Outlined(Palette.Ink, 5),
        Letter(-52, 18));

    /// <summary>
    /// The base covers the button below y -49, so of its 40 only 25 stand out.
    /// </summary>
    public static Sprite Button { get; } = Scene(
        Trail("M-10 -52 H30 Q50 -52 50 -30 V10 Q50 24 66 24"),
        Shape.Box(-62, -44, 68, 40, 12).Filled(Palette.Orange),
        Shape.Box(-62, -64, 104, 30, 9).Filled(Palette.Steel),
        Shape.Svg("M88 -20 V68").Outlined(Palette.Orange, 22),
        Shape.Svg("M88 -76 V-48 M76 -58 L88 -46 L100 -58").Outlined(Palette.Ink, 6),
        Letter(-62, 30));

    /// <summary>
    /// The pie starts at the top of the dial and ends at (85.7, 10), which is 27.7 right of the
    /// centre and 16 below it, 120 degrees clockwise from the top. The large-arc flag takes the
    /// long way round, so 240 degrees are filled, two thirds of the dial.
    /// </summary>
    public static Sprite TimedPlatform { get; } = Scene(
        Shape.Svg("M-100 -56 H100").Outlined(Palette.Track, 24),
        Shape.Svg("M-100 -56 H15").Outlined(Palette.Blue, 24),
        Shape.Circle(58, 26, 42).Filled(Color.White),
        Shape.Svg("M58 26 V58 A32 32 0 1 1 85.7 10 Z").Filled(Palette.Sky),
        Shape.Group(Shape.Circle(58, 26, 42), Shape.Svg("M47 84 H69 M58 84 V70 M58 26 L78 14"))
            .Outlined(Palette.Ink, 7),
        Letter(-56, -8));

    /// <summary>
    /// T mirrors the control point before it, so each stream bends left and then right.
    /// </summary>
    public static Sprite Fan { get; } = Scene(
        Shape.Group(new[] { -42, 0, 42 }.Select(x => Shape.Svg("M0 -36 Q-14 -20 0 -6 T0 18").Moved(x, 0)))
            .Outlined(Palette.Sky, 7),
        Shape.Box(0, -72, 150, 44, 12).Filled(Palette.Steel),
        Shape.Svg("M-50 -82 L-42 -62 M-19 -82 L-11 -62 M11 -82 L19 -62 M42 -82 L50 -62").Outlined(Palette.Sky, 7),
        Letter(16, 62));

    /// <summary>
    /// The rope ends about 32 from the letter's centre, under its ring, so the letter has to come
    /// last.
    /// </summary>
    public static Sprite Rope { get; } = Scene(
        Shape.Svg("M20 86 Q16 30 -16 -24").Outlined(Palette.Bronze, 8),
        Shape.Circle(20, 86, 12).Filled(Palette.Steel),
        Shape.Svg("M-75 58 Q10 46 92 2 Q6 28 -75 58 Z").Filled(Palette.Red),
        Letter(-32, -52));

    /// <summary>
    /// The muzzle and the flash go through Barrel too, which keeps them in line with the tube. The
    /// letter lies 140 right of the pivot and 98 above it, at about 35 degrees, so it has to move
    /// if the barrel's angle changes.
    /// </summary>
    public static Sprite Cannon { get; } = Scene(
        Barrel(Shape.Svg("M0 34 L100 22 V-22 L0 -34 A34 34 0 0 0 0 34 Z")).Filled(Palette.Steel),
        Barrel(Shape.Box(100, 0, 20, 60, 8)).Filled(Palette.Ink),
        Shape.Circle(-62, -62, 28).Filled(Palette.Amber),
        Shape.Group(Shape.Circle(-62, -62, 28), Shape.Circle(-62, -62, 3)).Outlined(Palette.Ink, 6),
        Barrel(Shape.Svg("M122 26 L136 40 M122 -26 L136 -40")).Outlined(Palette.Amber, 7),
        Letter(74, 58));

    /// <summary>
    /// Five spikes, 38 wide and 38 apart, stand edge to edge, and the bar drawn after them hides
    /// their lowest 4. The broken letter is two arcs of its own, so a change to Letter has to be
    /// repeated here.
    /// </summary>
    public static Sprite Destroyer { get; } = Scene(
        Shape.Group(Enumerable.Range(-2, 5).Select(i => Shape.Svg("M-19 -54 L0 -20 L19 -54 Z").Moved(38 * i, 0)))
            .Filled(Palette.Red),
        Shape.Box(0, -70, 210, 40, 10).Filled(Palette.DeepRed),
        Shape.Svg("M-20 58 A29 29 0 0 1 -12 4 M26 8 A29 29 0 0 1 16 62").Outlined(Palette.Ink, 14),
        Shape.Svg("M-62 22 L-80 14 M-58 64 L-72 78 M66 26 L84 18 M56 72 L68 86").Outlined(Palette.Amber, 7));

    public static Sprite Portals { get; } = Scene(
    [
        .. Portal(-62, -58, Palette.Blue),
        .. Portal(62, 66, Palette.Orange),
        Trail("M-62 40 V-20 M-76 -8 L-62 -22 L-48 -8"),
        Letter(62, -10),
    ]);

    /// <summary>
    /// The weight's outline has the colour of its fill, which rounds the corners and adds 6 on
    /// every side.
    /// </summary>
    public static Sprite WeightPlatform { get; } = Scene(
        Trail("M-92 70 V-20 M-106 -6 L-92 -22 L-78 -6 M92 70 V-20 M78 -6 L92 -22 L106 -6"),
        Ledge("M-100 -72 H100"),
        Shape.Circle(0, 44, 15).Outlined(Palette.Steel, 10),
        Shape.Svg("M-32 22 H32 L50 -54 H-50 Z").Filled(Palette.Steel),
        Shape.Svg("M-32 22 H32 L50 -54 H-50 Z").Outlined(Palette.Steel, 12),
        Shape.Text("kg", TextStyles.Button).Moved(0, -14).Filled(Color.White));

    public static Sprite GravitySwitch { get; } = Scene(
        Shape.Circle(-46, -18, 58).Filled(Palette.Violet),
        Shape.Svg("M-46 -50 V12 M-72 -10 L-46 16 L-20 -10").Outlined(Color.White, 13),
        Trail("M50 -6 V-40 M72 -12 V-66 M94 -6 V-40"),
        Letter(72, 42));

    /// <summary>The padlock on a mechanic that is still to come.</summary>
    public static Sprite Padlock { get; } = new(
        80,
        96,
        Shape.Svg("M-19 4 V20 A19 19 0 0 0 19 20 V4").Outlined(Palette.SoftInk, 11),
        Shape.Box(0, -17, 72, 56, 13).Filled(Palette.SoftInk),
        Shape.Svg("M0 -10 V-25").Outlined(Color.White, 11));

    /// <summary>The scene as a flat shadow, which hints at the mechanic without giving it away.</summary>
    public static Sprite Locked(Sprite scene) =>
        new(Width, Height, scene.Layers.Select(layer => new SpriteLayer(layer.Shape, Palette.Track, layer.LineWidth)));

    private static Sprite Scene(params SpriteLayer[] layers) => new(Width, Height, layers);

    /// <summary>
    /// The line covers the radii 21 to 35, so a letter takes up 35 on each side of its centre, and
    /// what lies behind shows through the middle.
    /// </summary>
    private static SpriteLayer Letter(float x, float y) => Shape.Circle(x, y, 28).Outlined(Palette.Ink, 14);

    private static SpriteLayer Ledge(string path) => Shape.Svg(path).Outlined(Palette.Edge, 18);

    private static SpriteLayer Trail(string path) => Shape.Svg(path).Outlined(Palette.Faded, 6);

    /// <summary>
    /// The paths stand upright with the tip at the origin. Turning comes before moving, so the tip
    /// lands on (52, -58), by the end of the drawn line.
    /// </summary>
    private static Shape Pencil(string path) => Shape.Svg(path).Rotated(-26).Moved(52, -58);

    /// <summary>
    /// Parts are drawn level, pointing right, with the pivot at the origin. Moved first, they would
    /// swing about the scene's centre instead.
    /// </summary>
    private static Shape Barrel(Shape level) => level.Rotated(36).Moved(-66, -40);

    private static SpriteLayer[] Portal(float x, float y, Color color) =>
    [
        Shape.Oval(x, y, 112, 42).Filled(Color.White),
        Shape.Oval(x, y, 112, 42).Outlined(color, 10),
        Shape.Oval(x, y, 60, 14).Outlined(color.WithAlpha(0.5f), 4),
    ];
}
