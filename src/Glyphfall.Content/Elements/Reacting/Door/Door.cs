namespace Glyphfall.Content;

internal sealed class Door(Bar bar, Collider leaves, Moment opened) : Component
{
    /// <summary>In the sublevel's coordinates.</summary>
    public Vector2[] Posts => [bar.PointAt(-bar.End), bar.PointAt(bar.End)];

    public bool IsJammed { get; set; }

    /// <summary>The leaves give way at once: sliding, they would drag aside the letter that waits on them.</summary>
    public void Open()
    {
        if (leaves.Enabled && !IsJammed)
        {
            leaves.Enabled = false;
            opened.Mark();
        }
    }
}
