namespace Glyphfall.Content;

/// <summary>
/// The panel at the foot of the screen. Every tray has its buttons in the same bottom row, so that the pointer can
/// stay where it is from the drop to the next attempt.
/// </summary>
internal static class Tray
{
    public const float RowWidth = 928;

    public const float RowHeight = 116;

    /// <summary>The height of the bottom row's middle.</summary>
    public const float RowY = 82;

    public const float Gap = 20;

    /// <summary>How far a tray travels as it fades in.</summary>
    public const float Rise = 60;

    private const float MainWidth = 608;
    private const float CornerRadius = 44;

    public static UiRect WholeRow() => RightOfRow(RowWidth);

    public static UiRect MainSlot() => RightOfRow(MainWidth);

    public static UiRect SideSlot() => LeftOfRow(RowWidth - MainWidth - Gap);

    public static UiRect LeftOfRow(float width) =>
        UiRect.At(Anchor.Bottom, (width - RowWidth) / 2, RowY, width, RowHeight);

    public static UiRect RightOfRow(float width) =>
        UiRect.At(Anchor.Bottom, (RowWidth - width) / 2, RowY, width, RowHeight);

    /// <summary>Where a key lies in the picture of a tray, whose origin is the tray's middle.</summary>
    public static Bounds PlaceInPicture(UiRect key, float trayHeight) =>
        Bounds.Around(key.AnchoredPosition - new Vector2(0, trayHeight / 2), key.Size);

    public static SceneObject Panel(float height) => new("Tray")
    {
        UiRect.AlongBottom(height),
        new Image { Color = Palette.Card, CornerRadius = CornerRadius, Bleed = Edges.Bottom, CatchesPointer = true },
        new SceneObject("Surface")
        {
            UiRect.Fill(0, 5, 0, 0),
            new Image { Color = Palette.Panel, CornerRadius = CornerRadius, Bleed = Edges.Bottom },
        },
    };

    /// <summary>Puts a mechanic's widget on a tray that comes with it and slides away after it.</summary>
    /// <param name="widget">Hidden at first, and from then on switched by its container.</param>
    /// <param name="height">The tray's.</param>
    /// <param name="afterimage">Stands in for the widget, which is gone at once, while the tray leaves.</param>
    public static SceneObject Sliding(SceneObject widget, float height, Sprite afterimage)
    {
        var fade = new FadeGroup { FadesAsOne = true };
        var standIn = new SceneObject("Afterimage") { new Image(afterimage) };
        var tray = Panel(height).With(fade, standIn, widget.Inactive());
        tray.Add(new SlidingTray(widget, standIn, fade));
        return tray;
    }
}
