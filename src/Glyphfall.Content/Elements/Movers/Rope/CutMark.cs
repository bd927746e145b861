namespace Glyphfall.Content;

/// <summary>Snipping scissors and a dashed line across the middle of a rope, until it is cut.</summary>
internal sealed class CutMark(Rope rope, Moment cut) : Renderer
{
    private static readonly Sprite Blade = new(
        100,
        40,
        Shape.Svg("M-24 -4 L46 -2 Q18 13 -24 4 Z").Filled(Palette.Red),
        Shape.Circle(-34, -2, 11).Outlined(Palette.Red, 6));

    protected override void Draw(Painter painter)
    {
        var middle = rope.PositionOf(rope.Elements[rope.Elements.Count / 2].Particle1);
        var tilt = (rope.PositionOf(0) - middle).Angle() - 90;
        EnterWorldSpace(painter);
        painter.Fade(1 - cut.Progress(0.12f));
        painter.Transform(
            Matrix3x2.CreateScale(1 / Camera.StageUnitsPerUnit)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(tilt))
            * Matrix3x2.CreateTranslation(middle));

        for (var x = -40; x <= 56; x += 24)
        {
            painter.DrawLine(new Vector2(x, 0), new Vector2(x + 10, 0), 5, Palette.Red);
        }

        var opening = 0.46f + (0.12f * float.SinPi(2 * Moment.Cycle(0.7f)));
        DrawBlade(painter, opening, 1);
        DrawBlade(painter, opening, -1);
    }

    private static void DrawBlade(Painter painter, float radians, int side)
    {
        using var scope = painter.Save();
        painter.Transform(
            Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateScale(1, side) * Matrix3x2.CreateTranslation(-90, 0));
        painter.DrawSprite(Blade, Blade.Bounds, Color.White);
    }
}
