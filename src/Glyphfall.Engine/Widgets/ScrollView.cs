namespace Glyphfall.Engine;

/// <summary>
/// A window on a child that may be taller than it, moved by a drag or by the wheel. What lies outside is neither
/// drawn nor touched.
/// </summary>
public sealed class ScrollView : LayoutGroup, IDrawGroup
{
    private const float NotchDistance = 120;

    private float _overflow;

    /// <summary>From 1 at the top to 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>How much of the content is in sight, as a share of its height: 1 when all of it is.</summary>
    public float VisibleShare { get; private set; } = 1;

    void IDrawGroup.BeginGroup(Painter painter) => painter.Clip(SceneObject.Rect.Area);

    /// <summary>Moves the content up by a distance, or down by a negative one.</summary>
    internal void Drag(float distance)
    {
        if (_overflow > 0)
        {
            VerticalPosition -= distance / _overflow;
        }
    }

    internal void Turn(float notches) => Drag(-notches * NotchDistance);

    private protected override float WidthOf(List<UiRect> members) => WidestOf(members);

    private protected override float HeightOf(List<UiRect> members, float width)
    {
        var tallest = 0f;
        foreach (var member in members)
        {
            tallest = Math.Max(tallest, member.WantedHeight(width));
        }

        return tallest;
    }

    private protected override void Place(List<UiRect> members, Bounds room)
    {
        var size = room.Size with { Y = HeightOf(members, room.Size.X) };
        _overflow = Math.Max(size.Y - room.Size.Y, 0);
        VisibleShare = _overflow > 0 ? room.Size.Y / size.Y : 1;
        var top = room.Max.Y + (_overflow * (1 - VerticalPosition));
        foreach (var member in members)
        {
            member.PutAt(new Vector2(room.Min.X, top - size.Y), size);
        }
    }
}
