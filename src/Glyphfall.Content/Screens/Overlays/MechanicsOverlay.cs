namespace Glyphfall.Content;

/// <summary>The popup that lists the mechanics, and unlocks each as its chapter comes.</summary>
internal static class MechanicsOverlay
{
    /// <summary>The view shows this many whole rows of cells, and scrolls a whole row at a time when it opens.</summary>
    private const int RowsInView = 3;

    /// <summary>Room in the card above the view, for the title, and below it, for the button.</summary>
    private const float AboveView = 180;

    private const float BelowView = 220;

    /// <summary>Between the view and the card's edge, all round.</summary>
    private const float ViewMargin = 20;

    private const float CardWidth = 1000;

    /// <summary>The padlock rattles for this long before it bursts.</summary>
    private const float RattleSeconds = 0.8f;

    /// <summary>Each opens just before its chapter of three levels.</summary>
    private static readonly UILevelMechanicsPopup.PopupItemInfo[] Mechanics =
    [
        Mechanic("Stickmen", MechanicPictures.Stickmen, afterLevel: 6),
        Mechanic("Trampoline", MechanicPictures.Trampoline, afterLevel: 9),
        Mechanic("Drawing", MechanicPictures.Drawing, afterLevel: 12),
        Mechanic("Button", MechanicPictures.Button, afterLevel: 15),
        Mechanic("Timer", MechanicPictures.TimedPlatform, afterLevel: 18),
        Mechanic("Fan", MechanicPictures.Fan, afterLevel: 21),
        Mechanic("Rope", MechanicPictures.Rope, afterLevel: 24),
        Mechanic("Cannon", MechanicPictures.Cannon, afterLevel: 27),
        Mechanic("Spikes", MechanicPictures.Destroyer, afterLevel: 30),
        Mechanic("Portals", MechanicPictures.Portals, afterLevel: 33),
        Mechanic("Weight", MechanicPictures.WeightPlatform, afterLevel: 36),
        Mechanic("Gravity", MechanicPictures.GravitySwitch, afterLevel: 39),
    ];

    public static SceneObject Build()
    {
        var fade = new FadeGroup();
        var close = new Button();
        var view = new ScrollView();
        var grid = new GridLayout { Columns = 3, CellSize = new Vector2(292, 346), Gap = new Vector2(20) };
        var stars = new ParticleSystem(Sparks.Stars(Palette.Gold, Palette.Sky) with { Size = new(0.3f, 0.6f) })
        {
            Bursts = [new Burst(22)],
            Space = ParticleSpace.Local,
        };
        var height = AboveView + (RowsInView * (grid.CellSize.Y + grid.Gap.Y)) - grid.Gap.Y + BelowView;
        var card = Controls.Card("Card", UiRect.At(Anchor.Center, 0, -70, CardWidth, height)).With(
            new SceneObject("Title") { UiRect.At(Anchor.Top, 0, -96), new Label("Discoveries", TextStyles.Title) },
            new SceneObject("View")
            {
                UiRect.Fill(ViewMargin, AboveView, ViewMargin, BelowView), view, new SceneObject("Grid") { grid },
            },
            ThumbBeside(grid, view),
            Controls.MainButton("CONTINUE", Icons.Play, close, UiRect.At(Anchor.Bottom, 0, 112, 560, 132)));
        var show = Motions.Group("Show", () => Motions.FadeIn(fade), () => Motions.PopIn(card, from: 0.9f));

        return new SceneObject("Mechanics popup")
        {
            new Canvas { SortOrder = CanvasOrder.Popup },
            fade,
            new UILevelMechanicsPopup(close, grid, view, new Template<UILevelMechanicsItem>(Cell), Mechanics, stars)
            {
                ShowTween = show,
            },
            Controls.Scrim(),
            card,
            new SceneObject("Stars") { stars }.Scaled(Camera.StageUnitsPerUnit),
            show.SceneObject,
        };
    }

    /// <summary>
    /// Whole rows fill the view, so nothing cut off hints that more lie below: the thumb does, in the strip between the
    /// grid and the card's edge.
    /// </summary>
    private static SceneObject ThumbBeside(GridLayout grid, ScrollView view)
    {
        // The grid stands in the middle of the view.
        var gridWidth = (grid.Columns * (grid.CellSize.X + grid.Gap.X)) - grid.Gap.X;
        var strip = ViewMargin + ((CardWidth - (2 * ViewMargin) - gridWidth) / 2);
        return new SceneObject("Scroll thumb")
        {
            UiRect.Fill(CardWidth - strip, AboveView, 0, BelowView),
            new ScrollThumb(view) { Color = Palette.Edge, Thickness = 12 },
        };
    }

    private static UILevelMechanicsPopup.PopupItemInfo Mechanic(string name, Sprite picture, int afterLevel) =>
        new(picture, MechanicPictures.Locked(picture), afterLevel, name);

    private static SceneObject Cell()
    {
        var button = new Button();
        var (shadow, picture, padlock) = (new Image(), new Image(), new Image(MechanicPictures.Padlock));
        var ribbon = new Image { CornerRadius = Controls.FullyRound };
        var level = new Label("", TextStyles.Badge with { Size = 28 }) { Color = Color.White };
        var name = new Label("", TextStyles.Button with { Size = 42 });
        var open = Motions.Group("Open", () => Unlock(shadow, picture, padlock));

        return new SceneObject("Cell")
        {
            new Image { Color = Palette.Panel, CornerRadius = 32 },
            button,
            new UILevelMechanicsItem(button, shadow, picture, padlock, ribbon, level, name, open)
            {
                LevelNumberFormat = "After level {0}",
                UpTitleBackLockColor = Palette.SoftInk,
                UpTitleBackUnlockColor = Palette.Green,
                MechanicNameLockColor = Palette.SoftInk,
                MechanicNameUnlockColor = Palette.Ink,
                DelayBeforePlayParticle = RattleSeconds,
            },
            new SceneObject("Ribbon") { UiRect.At(Anchor.Top, 0, -40, 236, 48), ribbon, level },
            new SceneObject("Shadow") { UiRect.Sized(250, 192), shadow },
            new SceneObject("Picture") { UiRect.Sized(250, 192), picture },
            new SceneObject("Padlock") { new UiRect(), padlock },
            new SceneObject("Name") { UiRect.At(Anchor.Bottom, 0, 42), name },
            open.SceneObject,
        };
    }

    private static Sequence Unlock(Image shadow, Image picture, Image padlock)
    {
        var rattle = new Curve(time => time * float.SinPi(9 * time));
        return new Sequence(picture)
            .Append(padlock.Transform.TweenRotation(24, RattleSeconds).From(0).Eased(rattle))
            .Join(padlock.Transform.TweenScale(1.5f, RattleSeconds).From(Vector2.One).Eased(Ease.InQuad))
            .AppendCallback(() =>
            {
                // Put away as they were, since the cell is locked again if the player's progress is cleared.
                padlock.Transform.LocalScale = Vector2.One;
                padlock.SceneObject.SetActive(false);
                shadow.SceneObject.SetActive(false);
            })
            .Append(Motions.PopIn(picture.SceneObject, from: 0.4f))
            .Join(picture.TweenAlpha(1, Motions.OutSeconds).From(0));
    }
}
