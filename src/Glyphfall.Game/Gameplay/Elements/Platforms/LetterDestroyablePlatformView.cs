/*
 * Writes a platform's remaining count into a text, through a subscription that Setup makes and
 * disabling ends; after that the text no longer follows the count.
 */
using System.Globalization;

namespace Glyphfall.Game.Gameplay;

/// <summary>Shows how many more letter parts its platform will destroy.</summary>
public sealed class LetterDestroyablePlatformView(TextRenderer countText) : Component
{
    private readonly SubscriptionContainer _subscribeContainer = new();

    public void Setup(IReadOnlyObservable<int> destroyableCount) => _subscribeContainer.Subscribe(
        destroyableCount, count => countText.Text = count.ToString(CultureInfo.InvariantCulture));

    protected override void OnDisable() => _subscribeContainer.FreeAllSubscribers();
}
