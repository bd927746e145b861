namespace Glyphfall.Engine;

/// <summary>
/// A widget's rectangle, hung between two anchors in its parent's. The object's transform stands at the pivot, so it
/// turns and scales about that point, and moving the transform changes <see cref="AnchoredPosition"/>.
/// </summary>
/// <remarks>
/// Layout is worked out only when somebody looks: for a picture, for the pointer, or for one of the measures here.
/// So an interface costs a tick nothing.
/// </remarks>
public sealed class UiRect : Component
{
    /// <summary>Where the pivot stands at an anchored position of zero. None before the first layout.</summary>
    private Vector2? _home;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Added to the span between the anchors. Without either, the rectangle hugs its content.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The pivot's offset from the anchors, or from the place that a layout group gave it.</summary>
    public Vector2 AnchoredPosition
    {
        get => _home is { } home ? Transform.LocalPosition - home : field;
        set
        {
            field = value;
            if (_home is { } home)
            {
                Transform.LocalPosition = home + value;
            }
        }
    }

    public float Width => Resolve().Size.X;

    public float Height => Resolve().Size.Y;

    /// <summary>On the screen.</summary>
    public Bounds Bounds => Resolve().Transformed(Transform.WorldMatrix);

    /// <summary>In the object's own space, as of the last layout.</summary>
    internal Bounds Area { get; private set; }

    private Vector2 Stretch => AnchorMax - AnchorMin;

    private LayoutElement? Element => SceneObject.FindEnabled<LayoutElement>();

    /// <summary>An image beside a layout group or a label is only its background.</summary>
    private IHasContentSize? Content =>
        SceneObject.FindEnabled<LayoutGroup>() ?? (SceneObject.Find<Label>() ?? SceneObject.Find<IHasContentSize>());

    /// <summary>Covers the parent, but for a margin all round.</summary>
    public static UiRect Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static UiRect Fill(float left, float top, float right, float bottom) => new()
    {
        AnchorMin = Anchor.BottomLeft,
        AnchorMax = Anchor.TopRight,
        Size = -new Vector2(left + right, top + bottom),
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
    };

    /// <summary>Has its centre at an offset from a point of the parent.</summary>
    public static UiRect At(Vector2 anchor, float x, float y, float width = 0, float height = 0) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        AnchoredPosition = new Vector2(x, y),
        Size = new Vector2(width, height),
    };

    /// <summary>Centred in the parent, or wherever a layout group puts it.</summary>
    public static UiRect Sized(float width, float height) => At(Anchor.Center, 0, 0, width, height);

    /// <summary>As wide as the parent, standing on its bottom edge.</summary>
    public static UiRect AlongBottom(float height) => new()
    {
        AnchorMin = Anchor.BottomLeft,
        AnchorMax = Anchor.BottomRight,
        Pivot = Anchor.Bottom,
        Size = new Vector2(0, height),
    };

    /// <summary>The width that the rectangle asks for where nothing stretches it.</summary>
    internal float WantedWidth() =>
        Element?.PreferredWidth ?? (Stretch.X == 0 && Size.X != 0 ? Size.X : Content?.ContentWidth() ?? 0);

    internal float WantedHeight(float width) =>
        Element?.PreferredHeight ?? (Stretch.Y == 0 && Size.Y != 0 ? Size.Y : Content?.ContentHeight(width) ?? 0);

    internal float WidthIn(float room) => Stretch.X == 0 ? WantedWidth() : (room * Stretch.X) + Size.X;

    internal float HeightIn(float room, float width) =>
        Stretch.Y == 0 ? WantedHeight(width) : (room * Stretch.Y) + Size.Y;

    /// <summary>Hangs the rectangle by its anchors in an area of the parent's space.</summary>
    internal void HangIn(Bounds room)
    {
        var width = WidthIn(room.Size.X);
        var size = new Vector2(width, HeightIn(room.Size.Y, width));
        Place(room.Min + (room.Size * (AnchorMin + (Stretch * Pivot))), size);
    }

    /// <summary>Gives the rectangle a place in the parent's space, whatever its anchors say.</summary>
    internal void PutAt(Vector2 corner, Vector2 size) => Place(corner + (size * Pivot), size);

    /// <summary>Lays out this rectangle and everything shown below it.</summary>
    internal void Arrange()
    {
        Resolve();
        ArrangeBelow();
    }

    /// <summary>Brings this rectangle up to date, and with it only its ancestors and their children.</summary>
    private Bounds Resolve()
    {
        if (SceneObject.Find<Canvas>() is { } canvas)
        {
            HangIn(canvas.Room);
        }
        else if (SceneObject.Parent is { } parent && parent.FindAbove<Canvas>() is not null)
        {
            HangIn(parent.Rect.Resolve());
            parent.FindEnabled<LayoutGroup>()?.PlaceMembers();
        }
        else
        {
            HangIn(Stage.Bounds);
        }

        return Area;
    }

    private void ArrangeBelow()
    {
        var group = SceneObject.FindEnabled<LayoutGroup>();
        group?.PlaceMembers();

        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsShownWithParent)
            {
                var child = children[i].Rect;
                if (group is null || !LayoutGroup.IsMember(children[i]))
                {
                    child.HangIn(Area);
                }

                child.ArrangeBelow();
            }
        }
    }

    private void Place(Vector2 home, Vector2 size)
    {
        Area = new Bounds(-size * Pivot, size * (Vector2.One - Pivot));
        if (home != _home)
        {
            // An object that was moved before its first layout keeps that move.
            Transform.LocalPosition = home + AnchoredPosition + (_home is null ? Transform.LocalPosition : default);
            _home = home;
        }
    }
}
