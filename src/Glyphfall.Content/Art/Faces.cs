/*
 * Draws the announcer's faces once, as a glad and a sorry set, each face on the same head. Face
 * lays the features it is given over a shadow, the skin and a rim, while Both completes a feature
 * that is drawn for the right half only. The origin is the head's centre and y points up, so eyes
 * have a positive y and mouths a negative one. Skin, OpenEye and Heart must stay above the two
 * sets, since static initializers run in textual order and the sets read them.
 */
namespace Glyphfall.Content;

/// <summary>The announcer's reactions.</summary>
public static class Faces
{
    private const float Radius = 62;
    private const float LineWidth = 6.5f;

    /// <summary>
    /// The half disc under y -10, down to -43. Laugh uses it twice, as the mouth and as the limit
    /// of the tongue.
    /// </summary>
    private const string Grin = "M-33 -10 H33 A33 33 0 0 0 -33 -10 Z";
    /// <summary>
    /// Must stay an open path that ends at (27, -17): the winking face appends V0 H-27 Z to it,
    /// which closes the area above the mouth line and cuts the tongue off there.
    /// </summary>
    private const string Smile = "M-27 -17 Q0 -46 27 -17";
    /// <summary>
    /// The arc peaks at y 22, halfway between its ends at 12 and its control point at 32.
    /// </summary>
    private const string ClosedEye = "M11 12 Q22 32 33 12";

    private static readonly Brush Skin = Brush.Radial(new(-15, 25), 95, Palette.PaleGold, Palette.Gold, Palette.Amber);
    private static readonly Shape OpenEye = Shape.Oval(22, 15, 14, 22);
    private static readonly Shape Heart = Shape.Svg("M0 -17 C-30 2 -14 26 0 10 C14 26 30 2 0 -17 Z");

    public static Sprite[] Glad { get; } =
    [
        // Laughing
        Face([Line(Both(Shape.Svg(ClosedEye))), .. Laugh()]),

        // Star-struck
        Face([.. Rounded(Both(Shape.Star(5, 17, 8).Rotated(-10).Moved(25, 17)), Palette.Blue), .. Laugh()]),

        // In love
        Face(Both(Heart.Rotated(-12).Moved(25, 14)).Filled(Palette.Red), Line(Shape.Svg(Smile))),

        // Cool
        Face(
        [
            .. Rounded(Both(Shape.Svg("M7 25 H45 C45 -5 10 -5 7 25 Z")), Palette.Ink),
            Line(Shape.Svg("M-56 25 H56 M-18 -29 Q10 -39 27 -19")),
            Shape.Svg("M-35 18 L-31 12 M17 18 L21 12").Outlined(Color.White, 4),
        ]),

        // Winking
        Face(
            Shape.Box(8, -35, 24, 30, 12).Without(Shape.Svg(Smile + " V0 H-27 Z")).Filled(Palette.Red),
            OpenEye.Mirrored().Filled(Palette.Ink),
            Line(Shape.Svg("M32 24 L13 14 L33 9")),
            Line(Shape.Svg(Smile))),

        // Blushing
        Face(
            Both(Shape.Oval(39, -6, 22, 15)).Filled(Palette.Red.WithAlpha(0.4f)),
            Line(Both(Shape.Svg(ClosedEye))),
            Line(Shape.Svg(Smile))),

        // Amazed
        Face(
            Both(OpenEye.Moved(0, -3)).Filled(Palette.Ink),
            Both(Shape.Svg("M13 37 Q24 43 34 33")).Outlined(Palette.Ink, 5),
            Shape.Oval(0, -28, 26, 32).Filled(Palette.Ink)),
    ];

    public static Sprite[] Sorry { get; } =
    [
        // Sad
        Face(
            Both(OpenEye.Moved(0, -7)).Filled(Palette.Ink),
            Line(Shape.Svg("M-22 -35 Q0 -14 22 -35")),
            Both(Shape.Svg("M13 34 L35 25")).Outlined(Palette.Ink, 5)),

        // Wincing
        Face(
            Line(Both(Shape.Svg("M33 25 L13 14 L33 4"))),
            Line(Shape.Svg("M-27 -29 L-14 -21 L0 -30 L14 -21 L27 -29"))),
    ];

    private static Sprite Face(params SpriteLayer[] features) => new(
        136,
        136,
        [
            Shape.Circle(0, -8, Radius + 2).Filled(Palette.Shadow),
            Shape.Circle(0, 0, Radius).Filled(Skin),
            Shape.Circle(0, 0, Radius).Outlined(Palette.Bronze, 5),
            .. features,
        ]);

    /// <summary>
    /// The tongue's oval spans y -27 to -55. Only the part inside the grin is kept, so it seems to
    /// rise from the bottom of the mouth.
    /// </summary>
    private static SpriteLayer[] Laugh() =>
    [
        .. Rounded(Shape.Svg(Grin), Palette.Ink),
        Shape.Oval(0, -41, 40, 28).Within(Shape.Svg(Grin)).Filled(Palette.Red),
    ];

    /// <summary>A feature of the right half, with its twin on the left.</summary>
    private static Shape Both(Shape right) => Shape.Group(right, right.Mirrored());

    private static SpriteLayer Line(Shape shape) => shape.Outlined(Palette.Ink, LineWidth);

    /// <summary>
    /// The outline in the fill's own colour rounds the corners and adds 2 on every side.
    /// </summary>
    private static SpriteLayer[] Rounded(Shape shape, Color color) => [shape.Filled(color), shape.Outlined(color, 4)];
}
