namespace Glyphfall.Content;

/// <summary>A line on how each mechanic is played. Both lie below the playfield.</summary>
public static class Reminders
{
    public static SceneObject Widget()
    {
        UITutorialPreset[] presets =
        [
            // On the keyboard's rim, and only briefly, since nearly every sublevel has typing.
            Reminder(LevelMechanicType.Typing, "Type letters, then drop them", Palette.Blue, y: -416, stay: 2.5f),
            Reminder(LevelMechanicType.LineDraw, "Draw a line for the letters", Palette.Violet, y: -580),
        ];

        return new SceneObject("Reminders") { new UITutorial(presets), presets.Select(preset => preset.Group) };
    }

    /// <summary>It fades after <paramref name="stay"/> seconds, or without those stays until it is hidden.</summary>
    private static UITutorialPreset Reminder(
        LevelMechanicType type, string text, Color color, float y, float? stay = null)
    {
        var fade = new FadeGroup();
        var pill = new SceneObject(type.ToString())
        {
            UiRect.At(Anchor.Center, 0, y),
            fade,
            new Image { Color = color, CornerRadius = Controls.FullyRound },
            new HorizontalLayout { Padding = new Vector2(28, 3) },
            new SceneObject("Text") { new UiRect(), new Label(text, TextStyles.Badge) { Color = Color.White } },
        };
        var show = Motions.Group("Show", () => stay is { } seconds
            ? new Sequence(pill).Append(Motions.FadeIn(fade)).AppendInterval(seconds).Append(Motions.FadeOut(fade))
            : Motions.FadeIn(fade));
        show.SceneObject.Add(new LayoutElement { IsIgnored = true });

        return new UITutorialPreset(type, pill.With(show.SceneObject).Inactive(), show);
    }
}
