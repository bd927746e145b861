/*
 * Builds the controls for drawing and a still picture of them. Widget creates the start key, the
 * ink bar and the undo button, and gives the same parts to the LineDrawingMechanicWidget that it
 * returns. Afterimage takes its places from the same Tray slots, so a key that moves there moves
 * in both.
 */
namespace Glyphfall.Content;

/// <summary>The ink bar, above the undo button and a start key.</summary>
internal static class DrawingControls
{
    public const float Height = 290;

    /// <summary>
    /// The undo button is only a blank tile here and the start key is shown pressed; the ink row is
    /// left out.
    /// </summary>
    public static Sprite Afterimage { get; } = new(
        Stage.Width,
        Height,
        [
            Keys.PictureOfTile(Tray.PlaceInPicture(Tray.SideSlot(), Height)),
            .. Keys.PictureOfPressedStart(Tray.PlaceInPicture(Tray.MainSlot(), Height)),
        ]);

    public static LineDrawingMechanicWidget Widget()
    {
        var start = Keys.Start(Tray.MainSlot());
        var ink = new Image { Color = Palette.Violet, CornerRadius = Controls.FullyRound };
        var percent = new Label("", TextStyles.Button) { Align = TextAlign.Right };
        var undo = UndoButton();

        return new SceneObject("Drawing") { InkRow(ink, percent), undo.SceneObject, start.SceneObject }
            .Add(new LineDrawingMechanicWidget(start, ink, percent, undo));
    }

    /// <summary>
    /// The track grows into the width that the caption and the percentage leave. The percentage
    /// keeps 136 units, so the track's length doesn't change with the number of digits.
    /// </summary>
    private static SceneObject InkRow(Image ink, Label percent) => new("Ink")
    {
        UiRect.At(Anchor.Top, 0, -76, Tray.RowWidth - 16, 60),
        new HorizontalLayout { Gap = 24 },
        new SceneObject("Caption") { new Label("Ink", TextStyles.Button) },
        Controls.Box("Track", UiRect.Sized(0, 40), Palette.Track, Controls.FullyRound)
            .With(new LayoutElement { Growth = 1 }, new SceneObject("Fill") { ink }),
        new SceneObject("Percent") { percent, new LayoutElement { PreferredWidth = 136 } },
    };

    private static UIUndoButton UndoButton()
    {
        var button = new Button();
        var icon = new Image(Icons.Undo);
        var caption = new Label("Undo", TextStyles.Button);

        return Controls.PlainButton("Undo", button, Tray.SideSlot(), Layouts.Row(gap: 16, icon, caption))
            .Add(new UIUndoButton(button, icon, caption, Palette.Ink, Palette.Faded));
    }
}
