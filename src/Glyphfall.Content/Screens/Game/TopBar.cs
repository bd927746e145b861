/*
 * Builds the bar's controls separately, and each method returns the piece that its caller has to
 * place. Buttons hang from the top left corner at a fixed pitch, while the level label and the row
 * of markers hang from the top middle. The settings tab is a closed panel that opens from behind
 * its gear, and the markers come from a template that the fence bar gets together with their row.
 * The offsets that other screens need are public, so that reminders and faces line up with the
 * bar.
 */
namespace Glyphfall.Content;

/// <summary>Above the playfield: the buttons at the left, the level and its progress in the middle.</summary>
internal static class TopBar
{
    /// <summary>From a top corner to the middle of the button in it.</summary>
    public const float ButtonX = 96;

    /// <summary>
    /// Negative is downwards from the top edge. The announcer's faces use it too, so moving the
    /// buttons moves them as well.
    /// </summary>
    public const float ButtonY = -104;

    /// <summary>From the top to the middle of the level's progress, under its number.</summary>
    public const float MarkersY = -156;

    /// <summary>
    /// Between the middles of neighbouring buttons: the gear's is at 96 and the next one's at 96 +
    /// 124 = 220.
    /// </summary>
    private const float ButtonPitch = 124;
    private const float MarkerSize = 52;

    /// <summary>
    /// These three are drawn once and shared by all markers. The last is 2 units larger, so it
    /// covers the edge of the disc or ring beneath it.
    /// </summary>
    private static readonly Sprite Reached = Badges.Disc(MarkerSize, Palette.Blue);
    private static readonly Sprite ToCome = Badges.Ring(MarkerSize);
    private static readonly Sprite Done = Badges.Done(MarkerSize + 2);

    public static LevelLabel LevelLabel()
    {
        var text = new Label("", TextStyles.Heading);
        return new SceneObject("Level") { UiRect.At(Anchor.Top, 0, -78), text }.Add(new LevelLabel(text, "Level {0}"));
    }

    /// <summary>
    /// The row goes both to the object, which it lays out, and to the bar, so the two must stay the
    /// same instance.
    /// </summary>
    public static UISubLevelFenceBar Markers()
    {
        var row = new HorizontalLayout { Gap = 16 };
        return new SceneObject("Markers") { UiRect.At(Anchor.Top, 0, MarkersY), row }
            .Add(new UISubLevelFenceBar(new Template<UISubLevelFenceItem>(Marker), row));
    }

    public static SceneObject PopupButton(Button button) =>
        LeftButton("Mechanics", button, Icons.Tiles, ButtonX + ButtonPitch);

    /// <summary>
    /// The panel is added before the gear, so the gear is drawn over it and stays in reach while
    /// the panel is open.
    /// </summary>
    public static UISettingsTab SettingsTab()
    {
        var button = new Button();
        var gear = LeftButton("Gear", button, Icons.Gear, ButtonX);
        var sound = Switch("Sound", Icons.SoundOn, Icons.SoundOff, width: 250);
        var vibration = Switch("Vibration", Icons.VibrationOn, Icons.VibrationOff, width: 300);

        // It unfolds from behind the gear along the bar, over the level's progress and clear of the playfield. At a
        // scale of zero it can't be hit.
        var rect = UiRect.At(Anchor.TopLeft, ButtonX - (Controls.RoundButtonSize / 2) - 12, ButtonY - 6, 700, 156);
        // With the pivot at the left, x means the panel's left edge, 12 units beyond the gear's,
        // and scaling up from zero extends it only to the right.
        rect.Pivot = Anchor.Left;
        // The empty first item keeps the switches clear of the gear, ending 8 units past its right
        // edge. The switches take 250 + 300 of the 700 units, which leaves 150 for that item.
        var panel = Controls.Card("Switches", rect, radius: Controls.FullyRound).Scaled(0).With(new SceneObject("List")
        {
            new HorizontalLayout { Alignment = Anchor.Left },
            new SceneObject("Gap") { UiRect.Sized(Controls.RoundButtonSize + 20, 104) },
            sound.SceneObject,
            vibration.SceneObject,
        });
        // The two tween components on the same object unfold the panel and turn the gear's last
        // child, so the turn depends on the order in which the round button adds its children.
        var opening = new SelfSingleTweenController();

        return new SceneObject("Settings")
        {
            new TweenComponent(_ => panel.Transform.TweenScale(1, Motions.OutSeconds).From(Vector2.Zero)),
            new TweenComponent(_ => gear.Children[^1].Transform.TweenRotation(-45, Motions.OutSeconds).From(0)),
            opening,
            panel,
            gear,
        }.Add(new UISettingsTab(button, gear, panel, sound, vibration) { OpenAnimation = opening });
    }

    private static SceneObject LeftButton(string name, Button button, Sprite icon, float x) =>
        Controls.RoundButton(name, button, new Image(icon) { Color = Palette.Ink }, Anchor.TopLeft, x, ButtonY);

    /// <summary>
    /// The state picture fills the first 84 units, and the caption starts at 100, which leaves 16
    /// between them.
    /// </summary>
    private static ToggleButton Switch(string caption, Sprite on, Sprite off, float width)
    {
        var state = new Image();
        var text = new Label(caption, TextStyles.Body) { Align = TextAlign.Left };
        var button = new ToggleButton(state, Badges.Switch(on, isOn: true), Badges.Switch(off, isOn: false));

        return new SceneObject(caption)
        {
            new ClickSound(button),
            UiRect.Sized(width, 104),
            new SceneObject("State") { UiRect.At(Anchor.Left, 42, 0, 84, 84), state },
            new SceneObject("Caption") { UiRect.Fill(100, 0, 0, 0), text },
        }.Add(button);
    }

    /// <summary>
    /// Children are drawn in order, so the done badge covers the back and the connector, and both
    /// numbers lie above it.
    /// </summary>
    private static SceneObject Marker()
    {
        var back = new Image();
        var number = new Label("", TextStyles.Badge) { Color = Palette.SoftInk };
        var currentNumber = new Label("", TextStyles.Badge) { Color = Color.White };
        // Centred 8 units past the right edge and 18 wide, it bridges the row's gap of 16 and
        // overlaps the marker at either end by 1. Change it together with that gap.
        var connector = Controls.Box("Connector", UiRect.At(Anchor.Right, 8, 0, 18, 6), Palette.Edge, radius: 0);
        var done = new SceneObject("Done") { new UiRect(), new Image(Done) };

        return new SceneObject("Marker")
        {
            UiRect.Sized(MarkerSize, MarkerSize),
            back,
            new UISubLevelFenceItem(done, currentPart: null, connector, back, number, currentNumber)
            {
                EnableBackSprite = Reached,
                DisableBackSprite = ToCome,
            },
            connector,
            done,
            new SceneObject("Number") { number },
            new SceneObject("CurrentNumber") { currentNumber },
        };
    }
}
