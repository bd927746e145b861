namespace Glyphfall.Content;

/// <summary>A low tray, which leaves the failed attempt in view. Its restart lies where the start key was.</summary>
internal static class FailScreen
{
    private const float Height = 360;

    public static SceneObject Build()
    {
        Button restart = new(), restartBesideSkip = new(), skip = new();
        var restartGroup = new SceneObject("Restart") { RestartButton(restart, Tray.WholeRow()) };
        var skipGroup = new SceneObject("Skip")
        {
            SkipButton(skip),
            RestartButton(restartBesideSkip, Tray.MainSlot()),
        };

        var fade = new FadeGroup { FadesAsOne = true };
        var tray = Tray.Panel(Height).With(fade, Message(), restartGroup, skipGroup);
        var show = Motions.Group("Show", () => Motions.FadeIn(fade), () => Motions.RiseIn(tray.Rect, Tray.Rise));
        var hide = Motions.Group("Hide", () => Motions.FadeOut(fade));

        var window = new SceneObject("FailWindow")
        {
            new FailWindow(restartGroup, [restart, restartBesideSkip], skipGroup, [skip])
            {
                OnShowAnimation = show,
                OnHideAnimation = hide,
            },
            show.SceneObject,
            hide.SceneObject,
            tray,
        };

        // The guard stands beside the window, since it has to outlast it.
        return new SceneObject("Failure") { window, Guard(restart, restartBesideSkip) };
    }

    /// <summary>The start key rises under the pointer, and would drop the word that has just lost.</summary>
    private static SceneObject Guard(params Button[] restarts)
    {
        var shield = new EmptyGraphics { Bleed = Edges.Bottom };
        return new SceneObject("Guard") { Tray.WholeRow(), shield, new DoubleClickGuard(shield, restarts) };
    }

    private static SceneObject Message() => new("Message")
    {
        UiRect.At(Anchor.Top, 0, -110),
        Layouts.Column(
            gap: 4,
            new Label("Not this time", TextStyles.Heading),
            new Label("A small change can make all the difference.", TextStyles.Caption)),
    };

    private static SceneObject RestartButton(Button button, UiRect rect) =>
        Controls.MainButton("TRY AGAIN", Icons.Restart, button, rect);

    private static SceneObject SkipButton(Button button) =>
        Controls.PlainButton("Skip", Icons.Video, button, Tray.SideSlot()).With(new FadesWhileDisabled(button));
}
