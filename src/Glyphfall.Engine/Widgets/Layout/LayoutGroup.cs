namespace Glyphfall.Engine;

/// <summary>Places the active children of its object, in their order.</summary>
public abstract class LayoutGroup : Component, IHasContentSize
{
    private readonly List<UiRect> _members = [];

    /// <summary>Kept free at the left and right (x), and at the top and bottom (y).</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where the members gather when they leave room: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Lays out at once, for code that goes on to read the members' transforms.</summary>
    public void Rebuild() => SceneObject.Rect.Arrange();

    float IHasContentSize.ContentWidth() => WidthOf(Members()) + (2 * Padding.X);

    float IHasContentSize.ContentHeight(float width) => HeightOf(Members(), width - (2 * Padding.X)) + (2 * Padding.Y);

    internal static bool IsMember(SceneObject child) =>
        child.IsShownWithParent && child.FindEnabled<LayoutElement>() is not { IsIgnored: true };

    internal void PlaceMembers()
    {
        var area = SceneObject.Rect.Area;
        Place(Members(), new Bounds(area.Min + Padding, area.Max - Padding));
    }

    private protected static float GrowthOf(UiRect member) =>
        member.SceneObject.FindEnabled<LayoutElement>()?.Growth ?? 0;

    /// <summary>What one unit of growth adds to a member.</summary>
    private protected static float ShareOut(List<UiRect> members, float spare)
    {
        var growth = 0f;
        foreach (var member in members)
        {
            growth += GrowthOf(member);
        }

        return growth > 0 ? spare / growth : 0;
    }

    private protected static float WidestOf(List<UiRect> members)
    {
        var widest = 0f;
        foreach (var member in members)
        {
            widest = Math.Max(widest, member.WantedWidth());
        }

        return widest;
    }

    private protected abstract float WidthOf(List<UiRect> members);

    private protected abstract float HeightOf(List<UiRect> members, float width);

    private protected abstract void Place(List<UiRect> members, Bounds room);

    private List<UiRect> Members()
    {
        _members.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsMember(children[i]))
            {
                _members.Add(children[i].Rect);
            }
        }

        return _members;
    }
}
