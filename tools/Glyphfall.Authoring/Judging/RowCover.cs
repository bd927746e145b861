namespace Glyphfall.Authoring;

/// <summary>
/// Finds the elements that are drawn over a point of the row. Everything in the world is drawn above the points, so
/// one that covers a point hides it, and the row looks shorter than it is.
/// </summary>
internal static class RowCover
{
    /// <summary>
    /// Seconds into the sublevel at which it is looked at, and at which <see cref="EarlyCuts"/> cuts its ropes: once
    /// the loading screen has gone, and while a slow player is still typing, since some elements move before the drop.
    /// </summary>
    public static readonly float[] Moments = [0.6f, 2, 4.5f];

    /// <summary>A whole pixel for each stage unit, so that a point's circle is sixteen pixels across.</summary>
    private const int Width = (int)Stage.Width;

    private const int Height = (int)Stage.Height;

    /// <summary>Pixels at the edge of a point's circle, where what lies beneath it shows through.</summary>
    private const float Rim = 1;

    /// <summary>
    /// How far, out of 255, a channel may change before the pixel counts as drawn over: a glow that tints a point
    /// leaves it plain to see.
    /// </summary>
    private const int Tolerance = 24;

    public static IEnumerable<string> CoveredPoints(SubLevelFile file)
    {
        if (!file.Plan.HasTyping)
        {
            return [];
        }

        using var player = Player.On(file);
        var circles = PointCircles(player);
        var elements = ElementObjects(player, file.Plan.Elements);
        var faults = new List<string>();
        var waited = 0f;
        foreach (var moment in Moments)
        {
            player.Host.Advance(moment - waited);
            waited = moment;
            var whole = Picture.Of(player.Host.Run, Width, Height);
            var bare = Without(player, elements.Select(element => element.Built));
            if (circles.TrueForAll(circle => !IsDrawnOver(circle, whole, bare)))
            {
                continue;
            }

            // Only now is each element left out alone, since that takes a picture for each.
            foreach (var (element, built, number) in elements)
            {
                var others = Without(player, [built]);
                faults.AddRange(circles.FindAll(circle => IsDrawnOver(circle, whole, others)).Select(circle =>
                    $"point {circle.Number} of the row lies under element {number}, a {element.Kind}"));
            }
        }

        return faults.Distinct();
    }

    /// <summary>The points of the row, numbered from 1, as circles in the picture's pixels.</summary>
    private static List<Circle> PointCircles(Player player)
    {
        var viewport = new Viewport(Width, Height);
        var camera = player.Find<Camera>();
        return
        [
            .. player.Typing.SceneObject.FindAll<TypingPoint>()
                .OrderBy(point => point.Transform.Position.X)
                .Select((point, index) =>
                {
                    var bounds = point.SpriteRenderer.Bounds;
                    return new Circle(
                        index + 1,
                        viewport.ToPixels(camera.WorldToScreen(bounds.Center)),
                        (bounds.Size.X / 2 * Camera.StageUnitsPerUnit * viewport.Scale) - Rim);
                }),
        ];
    }

    /// <summary>Each element beside the object that it was built into, in the order of the file.</summary>
    private static List<(Element Element, SceneObject Built, int Number)> ElementObjects(
        Player player, IReadOnlyList<Element> elements)
    {
        var targets = new Queue<SceneObject>(player.SubLevel.TargetPartsParent.Children);
        var others = new Queue<SceneObject>(player.SubLevel.Environment.Children);
        return
        [
            .. elements.Select((element, index) =>
                (element, (element.IsTarget ? targets : others).Dequeue(), index + 1)),
        ];
    }

    /// <summary>A picture of the same moment with these objects left out.</summary>
    private static Picture Without(Player player, IEnumerable<SceneObject> left)
    {
        var hidden = left.SelectMany(built => built.FindAll<Renderer>()).Where(renderer => renderer.Enabled).ToList();
        hidden.ForEach(renderer => renderer.Enabled = false);
        try
        {
            return Picture.Of(player.Host.Run, Width, Height);
        }
        finally
        {
            hidden.ForEach(renderer => renderer.Enabled = true);
        }
    }

    private static bool IsDrawnOver(Circle circle, Picture with, Picture without)
    {
        var reach = (int)MathF.Ceiling(circle.Radius);
        for (var y = (int)circle.Center.Y - reach; y <= (int)circle.Center.Y + reach; y++)
        {
            for (var x = (int)circle.Center.X - reach; x <= (int)circle.Center.X + reach; x++)
            {
                var inside = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), circle.Center) <= circle.Radius;
                if (inside && x >= 0 && y >= 0 && x < with.Width && y < with.Height && Differ(with, without, x, y))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Differ(Picture one, Picture other, int x, int y)
    {
        var start = ((y * one.Width) + x) * 4;
        for (var channel = start; channel < start + 4; channel++)
        {
            if (Math.Abs(one.Pixels[channel] - other.Pixels[channel]) > Tolerance)
            {
                return true;
            }
        }

        return false;
    }

    private readonly record struct Circle(int Number, Vector2 Center, float Radius);
}
