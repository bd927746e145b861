/*
 * Sets up the hints on offer and builds the bulb with the panel that holds them. Settings pairs
 * each hint type with its cost and a template method, and all of those methods go through
 * HintButton, which lays out the button and passes its parts to the hint's own component. Widget
 * gives HintsWidget the bulb's button and icon and the panel's layout, the same objects that it
 * places in the tree.
 */
namespace Glyphfall.Content;

/// <summary>The bulb and its hints. They unfold along the top bar, clear of the row and the targets.</summary>
public static class Hints
{
    /// <summary>
    /// Four buttons and the three gaps of 10 between them take 4 * 208 + 3 * 10 = 862 units of the
    /// top bar, before the panel's padding. A wider button or a fifth hint has to fit there too.
    /// </summary>
    private const float ButtonWidth = 208;
    private const float ButtonHeight = 160;

    /// <summary>A won level pays about 25 coins.</summary>
    public static HintSettings Settings() => new()
    {
        HintInfoList =
        [
            Row(HintType.ChooseCorrectLetter, cost: 60, RightKey),
            Row(HintType.DisableExtraLetter, cost: 30, WrongKey),
            Row(HintType.OpenRandom, cost: 30, ExtraKey),
            Row(HintType.Magnet, cost: 100, Magnet),
        ],
    };

    public static SceneObject Widget()
    {
        var toggle = new Button();
        var icon = new Image(HintIcons.Bulb);
        var fade = new FadeGroup();
        var panel = new HorizontalLayout { Gap = 10, Padding = new Vector2(12) };
        // With the pivot on the right, the panel's right edge stays 168 units from the screen's
        // edge, beside the bulb, and more content makes it grow to the left.
        var tray = UiRect.At(Anchor.TopRight, -168, TopBar.ButtonY);
        tray.Pivot = Anchor.Right;

        return new SceneObject("Hints")
        {
            new HintsWidget(toggle, icon, panel)
            {
                ActiveHintSprite = HintIcons.Fold,
                DisabledHintSprite = HintIcons.Bulb,
            },
            new SceneObject("Panel")
            {
                tray,
                panel,
                fade,
                new Image { Color = Palette.Track, CornerRadius = 36, CatchesPointer = true },
                Motions.AtEveryShow(() => Motions.FadeIn(fade)),
                Motions.AtEveryShow(() => Unfold(panel.SceneObject)),
            },
            Controls.RoundButton("Bulb", toggle, icon, Anchor.TopRight, -TopBar.ButtonX, TopBar.ButtonY),
        };
    }

    /// <summary>
    /// Starts at 40% of the width but 70% of the height, so the panel mostly stretches sideways
    /// while it fades in over the same time.
    /// </summary>
    private static ValueTween<Vector2> Unfold(SceneObject panel) =>
        panel.Transform.TweenScale(1, Motions.InSeconds).From(new Vector2(0.4f, 0.7f));

    /// <summary>
    /// Takes the method and not a finished button, so making the settings builds no scene objects.
    /// Each hint starts with three uses.
    /// </summary>
    private static HintSettings.HintSettingsInfo Row(HintType type, int cost, Func<SceneObject> template) =>
        new() { HintType = type, Cost = cost, StartHintCount = 3, HintTemplate = new Template<BaseHintUI>(template) };

    private static SceneObject RightKey() => HintButton(
        "Right key", HintIcons.RightKey, parts => new SelectCorrectLetterHint(parts) { KeyBackColor = Palette.Mint });

    private static SceneObject WrongKey() =>
        HintButton("Remove key", HintIcons.WrongKey, parts => new DisableExtraLetterHint(parts));

    private static SceneObject ExtraKey() =>
        HintButton("Extra key", HintIcons.ExtraKey, parts => new OpenRandomLetterHint(parts));

    /// <summary>
    /// The "On" tag is made first because it is needed twice: the hint gets it as its BoughtPart,
    /// and the button gets it as a child. It starts inactive and is added last, after the count and
    /// the price, whose spot it shares.
    /// </summary>
    private static SceneObject Magnet()
    {
        var isOn = Tag("Bought", Palette.Green, new Label("On", TextStyles.Badge) { Color = Color.White }).Inactive();

        // Faster than a letter falls, or a target would chase it in vain.
        return HintButton(
            "Magnet",
            HintIcons.Magnet,
            parts => new MagnetCollectableHint(parts) { MagnetRadius = 1.8f, MagnetForce = 18, BoughtPart = isOn })
            .With(isOn);
    }

    /// <summary>
    /// The name serves as both the object's name and the visible caption. The hint is created by a
    /// callback because its parts exist only in here.
    /// </summary>
    private static SceneObject HintButton(string name, Sprite icon, Func<HintButtonParts, BaseHintUI> createHint)
    {
        var button = new Button();
        var caption = new Label(name, TextStyles.Badge with { Size = 28 });
        var count = new Label("", TextStyles.Badge) { Color = Color.White };
        var cost = new Label("", TextStyles.Badge with { Size = 26 });
        var costPart = Tag("Cost", Palette.PaleGold, new Image(Icons.Coin), cost);
        var ad = new Label("Ad", cost.Style) { Color = Color.White };
        var adsPart = Tag("Ad", Palette.Violet, new Image(Icons.Video), ad);

        // Once the free uses are gone, the price covers their count.
        var price = new SceneObject("Price") { costPart, adsPart };
        var face = new SceneObject("Content")
        {
            new SceneObject("Icon") { UiRect.At(Anchor.Center, -52, 24, 76, 76), new Image(icon) },
            new SceneObject("Name") { UiRect.At(Anchor.Bottom, 0, 29), caption },
        };

        // The order matters: the price comes after the count to lie over it. Both are centred on
        // 45, 30, and a tag of 96 by 56 hides the disc of 52 by 52 completely.
        return Controls.PlainButton(name, button, UiRect.Sized(ButtonWidth, ButtonHeight), face).With(
            createHint(new HintButtonParts(button, costPart, adsPart, price, cost, count)),
            Controls.Box("Count", UiRect.At(Anchor.Center, 45, 30, 52, 52), Palette.Blue, Controls.FullyRound).With(
                new SceneObject("Text") { count }),
            price);
    }

    /// <summary>A pill beside a hint's icon.</summary>
    private static SceneObject Tag(string name, Color color, params Graphic[] content)
    {
        var tag = Controls.Box(name, UiRect.At(Anchor.Center, 45, 30, 96, 56), color, Controls.FullyRound);
        tag.Add(new HorizontalLayout { Gap = 4 });
        // Each part gets an item of its own, so that the layout can set them side by side. Only a
        // picture has a fixed size; a label keeps a default rect.
        tag.Add(content.Select(part =>
            new SceneObject("Item") { part is Image ? UiRect.Sized(28, 28) : new UiRect(), part }));
        return tag;
    }
}
