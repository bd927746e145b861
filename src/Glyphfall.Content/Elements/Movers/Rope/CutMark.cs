namespace Glyphfall.Content;

/// <summary>Snipping scissors and a dashed line across the middle of a rope, until it is cut.</summary>
internal sealed class CutMark(Rope rope, Moment cut) : Renderer
{
    /// <summary>From the rope to the handles' ends, in world units.</summary>
    private const float Reach = 1.5f;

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
        painter.Translate(middle);
        painter.Rotate(tilt);
        painter.Scale(1 / Camera.StageUnitsPerUnit);

        // The scissors come from the left, unless the rope hangs too near that edge.
        painter.Scale(Transform.LocalPosition.X < StageAreas.Playfield.Min.X + Reach ? -1 : 1, 1);

        for (var x = -40; x <= 56; x += 24)
        {
            painter.DrawLine(new Vector2(x, 0), new Vector2(x + 10, 0), 5, Palette.Red);
        }

        var opening = 26 + (7 * Idle.Swing(0.7f));
        DrawBlade(painter, opening, 1);
        DrawBlade(painter, opening, -1);
    }

    private static void DrawBlade(Painter painter, float degrees, int side)
    {
        using var scope = painter.Save();
        painter.Translate(new Vector2(-90, 0));
        painter.Scale(1, side);
        painter.Rotate(degrees);
        painter.DrawSprite(Blade);
    }
}
