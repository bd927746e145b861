namespace Uni.Wrapper.Ads;

/// <summary>One mock ad on the screen.</summary>
internal class MockGuiItem(Image image)
{
    public Image Image { get; } = image;

    /// <summary>Called by the close button.</summary>
    public Action<MockGuiItem>? ButtonClick { get; init; }

    public bool IsActive
    {
        get => Image.SceneObject.IsActive;
        set => Image.SceneObject.SetActive(value);
    }

    public void OnButtonClick() => ButtonClick?.Invoke(this);
}
