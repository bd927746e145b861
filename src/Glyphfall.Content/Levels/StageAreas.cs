namespace Glyphfall.Content;

/// <summary>How the stage is shared out, in world units.</summary>
public static class StageAreas
{
    /// <summary>Between the keyboard and the top bar: what no control ever covers.</summary>
    public static Bounds Playfield { get; } = new(new Vector2(-5.4f, -4.15f), new Vector2(5.4f, 7.5f));
}
