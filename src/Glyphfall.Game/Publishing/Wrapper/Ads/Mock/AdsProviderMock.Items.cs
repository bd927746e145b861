/*
 * Ties an ad's image to the callbacks of its buttons. A click reaches one of the item's methods,
 * which passes the item itself on, so a handler knows which ad to hide.
 */
namespace Uni.Wrapper.Ads;

public sealed partial class AdsProviderMock
{
    /// <summary>One mock ad on the screen.</summary>
    private class MockGuiItem(Image image)
    {
        public Image Image { get; } = image;

        /// <summary>Called by the close button.</summary>
        public Action<MockGuiItem>? ButtonClick { get; init; }

        /// <summary>
        /// The scene object holds this state itself, so there is no second flag to keep in step.
        /// </summary>
        public bool IsActive
        {
            get => Image.SceneObject.IsActive;
            set => Image.SceneObject.SetActive(value);
        }

        public void OnButtonClick() => ButtonClick?.Invoke(this);
    }

    private sealed class MockRewardedItem(Image image) : MockGuiItem(image)
    {
        public Action<MockGuiItem>? BreakButtonClick { get; init; }

        public Action<MockGuiItem>? CompleteButtonClick { get; init; }

        public void OnBreakButtonClick() => BreakButtonClick?.Invoke(this);

        public void OnCompleteButtonClick() => CompleteButtonClick?.Invoke(this);
    }
}
