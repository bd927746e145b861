/*
 * Adds two more ways to end an ad besides closing it, each with a callback that receives the item.
 */
namespace Uni.Wrapper.Ads;

internal sealed class MockRewardedItem(Image image) : MockGuiItem(image)
{
    public Action<MockGuiItem>? BreakButtonClick { get; init; }

    public Action<MockGuiItem>? CompleteButtonClick { get; init; }

    public void OnBreakButtonClick() => BreakButtonClick?.Invoke(this);

    public void OnCompleteButtonClick() => CompleteButtonClick?.Invoke(this);
}
