/*
 * Builds the message box, whose vertical layout pads an empty label, and hands the label, its
 * rectangle, the width cap and the box to the component that runs them.
 */
namespace Glyphfall.Content;

internal static class MessageOverlay
{
    public static SceneObject Build()
    {
        var label = new Label("", TextStyles.Body) { Color = Color.White };
        var labelRect = new UiRect();
        // Switched off at first, so it limits nothing until it is enabled.
        var widthCap = new LayoutElement { Enabled = false };

        // It hangs from the playfield's lower edge, however many lines it has.
        var background = UiRect.At(Anchor.Center, 0, StageAreas.Playfield.Min.Y * Camera.StageUnitsPerUnit);
        // The position now means the upper edge, so further lines extend the box downwards, away
        // from the playfield.
        background.Pivot = Anchor.Top;

        return new SceneObject("Message")
        {
            new Canvas { SortOrder = CanvasOrder.Message },
            UiRect.Fill(),
            new UIOverlayMessage(label, labelRect, widthCap, background),
            Controls.Box("Background", background, Palette.Ink, radius: 40).With(
                new VerticalLayout { Padding = new Vector2(24, 16) },
                new SceneObject("Text") { labelRect, widthCap, label }),
        };
    }
}
