namespace Glyphfall.Game.Gameplay;

/// <summary>One line that the player can draw: its picture, and the collider that it becomes.</summary>
public sealed class LinePreset(LineRenderer lineRenderer, EdgeCollider collider) : Component
{
    public LineRenderer LineRenderer { get; } = lineRenderer;

    public EdgeCollider Collider { get; } = collider;

    /// <summary>They outlast an undo, until the preset is used again.</summary>
    public List<Vector2> DrawPoints { get; } = [];

    public void Toggle(bool isEnabled)
    {
        LineRenderer.Points.Clear();
        if (isEnabled)
        {
            DrawPoints.Clear();
            Collider.SetPoints(DrawPoints);
        }

        LineRenderer.Enabled = isEnabled;
        Collider.Enabled = isEnabled;
    }
}
