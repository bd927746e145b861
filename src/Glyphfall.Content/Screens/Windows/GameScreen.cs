/*
 * Builds the in-game window as a tree of scene objects. Build makes the controls first, then gives
 * the same instances to the GameWindow component and to the tree, so the window holds the very
 * objects that are placed. The show and hide animations share one fade group, which takes effect
 * through its place in Content.
 */
namespace Glyphfall.Content;

/// <summary>The bar above the playfield, and the running mechanic's controls below it.</summary>
internal static class GameScreen
{
    public static SceneObject Build()
    {
        var fade = new FadeGroup { FadesAsOne = true };
        var show = Motions.Group("Show", () => Motions.FadeIn(fade));
        var hide = Motions.Group("Hide", () => Motions.FadeOut(fade));
        var popupButton = new Button();
        var label = TopBar.LevelLabel();
        var markers = TopBar.Markers();
        var settings = TopBar.SettingsTab();

        // Later children of Content cover earlier ones, so reordering these entries changes what
        // is hidden.
        return new SceneObject("GameWindow")
        {
            new GameWindow(label, popupButton, settings, markers) { OnShowAnimation = show, OnHideAnimation = hide },
            show.SceneObject,
            hide.SceneObject,
            new SceneObject("Content")
            {
                fade,
                MechanicWidgets(),
                label.SceneObject,
                markers.SceneObject,

                // Over the level's progress, as the settings are when they unfold.
                Reminders.Widget(),
                TopBar.PopupButton(popupButton),
                settings.SceneObject,
                Hints.Widget(),
            },
        };
    }

    private static SceneObject MechanicWidgets()
    {
        var typing = Keyboard.Widget();
        var drawing = DrawingControls.Widget();

        // Each widget goes both to the container and into a sliding tray with its own height, so
        // another mechanic's controls need an entry in both places.
        return new SceneObject("Mechanics")
        {
            new MechanicWidgetsContainer([typing, drawing]),
            Tray.Sliding(typing.SceneObject, Keyboard.Height, Keyboard.Afterimage),
            Tray.Sliding(drawing.SceneObject, DrawingControls.Height, DrawingControls.Afterimage),
        };
    }
}
