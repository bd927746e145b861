namespace Glyphfall.Content;

/// <summary>The templates of typing and drawing.</summary>
public static class Mechanics
{
    /// <summary>World units from one point of a drawn line to the next.</summary>
    public const float PointSpacing = 0.15f;

    private static readonly DrawingPlan FreeDrawing = new(StageAreas.Playfield, Ink: 20, Lines: 8);

    /// <summary>Without a plan, the player may draw freely all over the playfield.</summary>
    public static GameMechanicsSettings Settings(DrawingPlan? drawing = null, bool isSolid = true) => new()
    {
        MechanicInfoList =
        [
            new(new(() => new SceneObject("Typing") { new TypingMechanic() }), LevelMechanicType.Typing),
            new(new(() => Drawing(drawing ?? FreeDrawing, isSolid)), LevelMechanicType.LineDraw),
        ],
    };

    /// <summary>
    /// Shows where the player may draw, from the start, so that a word can be chosen with the line in mind.
    /// </summary>
    public static SceneObject Zone(Bounds zone) =>
        new("Draw zone") { new DrawZoneRenderer(zone) { DrawOrder = Depth.Marks } };

    private static SceneObject Drawing(DrawingPlan plan, bool isSolid)
    {
        var lines = Enumerable.Range(0, plan.Lines).Select(_ => Line(isSolid)).ToList();
        return new SceneObject("Drawing")
        {
            new LineDrawingMechanic(lines.ConvertAll(line => line.Get<LinePreset>()))
            {
                MaxPointsCount = (int)MathF.Round(plan.Ink / PointSpacing),
                MagnitudeToSetPoint = PointSpacing,
                IsInkResettable = true,
                DrawZoneCenter = plan.Zone.Center,
                DrawZoneSize = plan.Zone.Size,
            },
            lines,
        };
    }

    private static SceneObject Line(bool isSolid)
    {
        var collider = new EdgeCollider { Enabled = false, IsTrigger = !isSolid };
        var renderer =
            new LineRenderer { Enabled = false, Width = 0.13f, Color = Palette.Violet, DrawOrder = Depth.Platforms };
        return new SceneObject("Line") { renderer, collider, new LinePreset(renderer, collider) };
    }
}
