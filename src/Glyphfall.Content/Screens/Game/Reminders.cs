namespace Glyphfall.Content;

/// <summary>A line on how each mechanic is played. Neither lies on the playfield, where it would hide the level.</summary>
public static class Reminders
{
    public static SceneObject Widget()
    {
        UITutorialPreset[] presets =
        [
            // The keyboard fills the stage up to the playfield, so this one stands in for the level's progress under its
            // number, short enough to keep clear of the buttons and of a face, and only briefly, since nearly every
            // sublevel has typing.
            Reminder(
                LevelMechanicType.Typing,
                "Type, then drop",
                Palette.Blue,
                UiRect.At(Anchor.Top, 0, TopBar.MarkersY),
                stay: 2.5f),

            // Between the playfield and the drawing tray, which is lower than the keyboard.
            Reminder(
                LevelMechanicType.LineDraw,
                "Draw a line for the letters",
                Palette.Violet,
                UiRect.At(Anchor.Center, 0, -580)),
        ];

        return new SceneObject("Reminders") { new UITutorial(presets), presets.Select(preset => preset.Group) };
    }

    /// <summary>It fades after <paramref name="stay"/> seconds, or without those stays until it is hidden.</summary>
    private static UITutorialPreset Reminder(
        LevelMechanicType type, string text, Color color, UiRect place, float? stay = null)
    {
        var fade = new FadeGroup();
        var pill = new SceneObject(type.ToString())
        {
            place,
            fade,
            new Image { Color = color, CornerRadius = Controls.FullyRound },
            // As tall as a marker, or the markers would peek out.
            new HorizontalLayout { Padding = new Vector2(28, 8) },
            new SceneObject("Text") { new UiRect(), new Label(text, TextStyles.Badge) { Color = Color.White } },
        };
        var show = Motions.Group("Show", () => stay is { } seconds
            ? new Sequence(pill).Append(Motions.FadeIn(fade)).AppendInterval(seconds).Append(Motions.FadeOut(fade))
            : Motions.FadeIn(fade));
        show.SceneObject.Add(new LayoutElement { IsIgnored = true });

        return new UITutorialPreset(type, pill.With(show.SceneObject).Inactive(), show);
    }
}
