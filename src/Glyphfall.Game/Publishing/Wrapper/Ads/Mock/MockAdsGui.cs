namespace Uni.Wrapper.Ads;

/// <summary>Builds the mock ads, hidden. Each is laid out in units of its own, and scaled to the stage.</summary>
internal static class MockAdsGui
{
    /// <summary>
    /// In the banner's own units; scaled by 0.68 it covers 34 units of the stage.
    /// </summary>
    private const float BannerHeight = 50;

    /// <summary>Keeps the banner to the strip above the top bar's controls.</summary>
    private const float BannerScale = 0.68f;

    /// <summary>Makes a panel's buttons large enough for a finger.</summary>
    private const float PanelScale = 2;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly TextStyle Title = new(34, Color.White);
    private static readonly TextStyle CloseCaption = new(34, Color.Black);
    private static readonly TextStyle ChoiceCaption = new(30, Color.Black, FontWeight.Medium);

    /// <summary>The screen in which insets are measured.</summary>
    public static Vector2 ReferenceScreen => new(375, 667);

    /// <summary>The height of the unsafe band along the top of the reference screen.</summary>
    private static float TopInset => ReferenceScreen.Y - AdsProviderMock.SafeArea().Max.Y;

    public static MockGuiItem CreateBanner(SceneObject canvas)
    {
        // Unlike a panel, it leaves CatchesPointer unset and bleeds only at the sides, since it
        // covers a strip and not the whole stage.
        var image = new Image { Color = Grey, Bleed = Edges.Sides };
        CreateItem("Banner", canvas, image, BannerScale, BannerHeight);
        return new MockGuiItem(image);
    }

    /// <summary>Hangs it from the top of the safe area, since along the bottom it would cover the keyboard.</summary>
    public static void PlaceBanner(MockGuiItem banner) =>
        banner.Image.Rect.AnchoredPosition = new Vector2(0, -TopInset * Stage.Height / ReferenceScreen.Y);

    public static MockGuiItem CreateInterstitial(SceneObject canvas, Action<MockGuiItem> closeClick)
    {
        // The item has to exist before its close button, because the click is bound to this item's
        // own method.
        var item = new MockGuiItem(CreatePanel("Interstitial", canvas)) { ButtonClick = closeClick };
        item.Image.SceneObject.Add(CreateCloseButton(item.OnButtonClick));
        return item;
    }

    /// <summary>
    /// Takes a handler for each way of ending the ad, so the caller decides which of them earn the
    /// reward.
    /// </summary>
    public static MockRewardedItem CreateRewarded(
        SceneObject canvas,
        Action<MockGuiItem> closeClick,
        Action<MockGuiItem> breakClick,
        Action<MockGuiItem> completeClick)
    {
        var item = new MockRewardedItem(CreatePanel("Rewarded", canvas))
        {
            ButtonClick = closeClick,
            BreakButtonClick = breakClick,
            CompleteButtonClick = completeClick,
        };
        // Measured from the left in panel units, "Break" covers 50 to 200 and "Complete" 250 to
        // 400, which leaves 50 between them.
        item.Image.SceneObject.Add(
        [
            CreateCloseButton(item.OnButtonClick),
            CreateAdditionalButton("Break", left: 50, item.OnBreakButtonClick),
            CreateAdditionalButton("Complete", left: 250, item.OnCompleteButtonClick),
        ]);
        return item;
    }

    private static Image CreatePanel(string name, SceneObject canvas)
    {
        var image = new Image { Color = Grey, Bleed = Edges.All, CatchesPointer = true };
        // Dividing by the scale cancels the scaling that follows: on a stage 1000 high the panel
        // is 500 units, drawn at twice the size.
        CreateItem(name, canvas, image, PanelScale, Stage.Height / PanelScale);
        return image;
    }

    private static void CreateItem(string name, SceneObject canvas, Image image, float scale, float height)
    {
        var item = new SceneObject(name)
        {
            HangFrom(Anchor.Top, Vector2.Zero, Stage.Width / scale, height),
            image,
            CreateText(name, Title),
        };
        item.Transform.LocalScale = new Vector2(scale);
        // Deactivated before it joins the canvas, so the ad does not appear until its item is made
        // active.
        item.SetActive(false);
        canvas.Add(item);
    }

    /// <summary>
    /// Negative offsets lead left and down from the corner, so the button sits 25 units in from the
    /// right edge and just below the unsafe band.
    /// </summary>
    private static SceneObject CreateCloseButton(Action click) => CreateButton(
        "CloseButton", HangFrom(Anchor.TopRight, new(-25, -TopInset), 50, 50), CreateText("X", CloseCaption), click);

    private static SceneObject CreateAdditionalButton(string name, float left, Action click) => CreateButton(
        name, HangFrom(Anchor.TopLeft, new(left, -TopInset), 150, 100), CreateText(name, ChoiceCaption), click);

    private static SceneObject CreateButton(string name, UiRect rect, SceneObject caption, Action click)
    {
        var button = new Button();
        button.Clicked += click;
        return new SceneObject(name) { rect, button, new Image { CornerRadius = 10 }, caption };
    }

    private static SceneObject CreateText(string text, TextStyle style) => new("Text") { new Label(text, style) };

    /// <summary>
    /// With both anchors and the pivot at one point, the size stays fixed whatever the parent's
    /// size, and the offset is the distance between matching points. Hung from the top left with an
    /// offset of 50, the rectangle's left edge is 50 units from its parent's.
    /// </summary>
    private static UiRect HangFrom(Vector2 anchor, Vector2 offset, float width, float height) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        Pivot = anchor,
        AnchoredPosition = offset,
        Size = new Vector2(width, height),
    };
}
