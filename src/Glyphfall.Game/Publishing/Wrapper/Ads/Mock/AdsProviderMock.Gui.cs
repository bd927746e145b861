namespace Uni.Wrapper.Ads;

// Builds the mock ads, hidden. Each is laid out in units of its own, and scaled to the stage.
public sealed partial class AdsProviderMock
{
    private const int SortOrder = 15;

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
    private static Vector2 ReferenceScreen => new(375, 667);

    /// <summary>The height of the unsafe band along the top of the reference screen.</summary>
    private static float TopInset => ReferenceScreen.Y - SafeArea().Max.Y;

    /// <summary>The safe area on the reference screen, from its bottom left corner.</summary>
    public static Bounds SafeArea() => Device.Display.SafeArea.Transformed(
        Matrix3x2.CreateTranslation(Stage.Size / 2) * Matrix3x2.CreateScale(ReferenceScreen / Stage.Size));

    private static MockGuiItem CreateMockAdsItem(Image image, Action<MockGuiItem>? buttonClick = null)
    {
        var item = new MockGuiItem(image) { ButtonClick = buttonClick };
        if (buttonClick is not null)
        {
            image.SceneObject.Add(CreateCloseButton(item.OnButtonClick));
        }

        return item;
    }

    private static MockRewardedItem CreateRewardedItemAds(
        Image image, Action<MockGuiItem> buttonClick, Action<MockGuiItem> breakClick, Action<MockGuiItem> completeClick)
    {
        var item = new MockRewardedItem(image)
        {
            ButtonClick = buttonClick,
            BreakButtonClick = breakClick,
            CompleteButtonClick = completeClick,
        };
        image.SceneObject.Add(
        [
            CreateCloseButton(item.OnButtonClick),
            CreateAdditionalButton("Break", left: 50, item.OnBreakButtonClick),
            CreateAdditionalButton("Complete", left: 250, item.OnCompleteButtonClick),
        ]);
        return item;
    }

    private static Image CreateFullScreenObject(string name, SceneObject canvas)
    {
        var image = new Image { Color = Grey, Bleed = Edges.All, CatchesPointer = true };
        return CreateSheet(name, canvas, image, PanelScale, Stage.Height / PanelScale);
    }

    private static Image CreateBar(string name, SceneObject canvas) =>
        CreateSheet(name, canvas, new Image { Color = Grey, Bleed = Edges.Sides }, BannerScale, BannerHeight);

    private static Image CreateSheet(string name, SceneObject canvas, Image image, float scale, float height)
    {
        var rect = HangFrom(Anchor.Top, Vector2.Zero, Stage.Width / scale, height);
        canvas.Add(new SceneObject(name) { rect, image, CreateText(name, Title) }.Scaled(scale).Inactive());
        return image;
    }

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

    private static UiRect HangFrom(Vector2 anchor, Vector2 offset, float width, float height) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        Pivot = anchor,
        AnchoredPosition = offset,
        Size = new Vector2(width, height),
    };

    private void InitMockGui()
    {
        var canvas = SceneObject.Add(new SceneObject("MockAds") { new Canvas { SortOrder = SortOrder } });
        _mockBanner = CreateMockAdsItem(CreateBar("Banner", canvas));
        _mockInterstitial = CreateMockAdsItem(CreateFullScreenObject("Interstitial", canvas), OnInterstitialCloseClick);

        // Closing counts as having watched to the end; only "Break" forfeits the reward.
        _mockRewarded = CreateRewardedItemAds(
            CreateFullScreenObject("Rewarded", canvas),
            buttonClick: OnMockRewardedCompleteClick,
            breakClick: OnMockRewardedClickBreakClick,
            completeClick: OnMockRewardedCompleteClick);
    }

    /// <summary>Hangs it from the top of the safe area, since along the bottom it would cover the keyboard.</summary>
    private void PlaceBanner() =>
        _mockBanner.Image.Rect.AnchoredPosition = new Vector2(0, -TopInset * Stage.Height / ReferenceScreen.Y);
}
