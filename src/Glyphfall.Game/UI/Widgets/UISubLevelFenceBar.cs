/*
 * Keeps a pool of markers that grows to the longest level shown. OnShow activates as many as the
 * level has sublevels, numbers them and follows the loader's current index. OnHide hides them for
 * reuse and ends the subscription, so that the next show doesn't add a second one.
 */
namespace Glyphfall.Game.UI;

/// <summary>A marker for each sublevel of the level: done, running or still to come.</summary>
public sealed class UISubLevelFenceBar(Template<UISubLevelFenceItem> itemTemplate, LayoutGroup layoutGroup) : Component
{
    private readonly List<UISubLevelFenceItem> _items = [];
    private readonly SubscriptionContainer _subscribeContainer = new();

    public bool IsShowLevelNumber { get; init; } = true;

    public void OnPreLoad(int maxItemsCount)
    {
        for (var i = 0; i < maxItemsCount; i++)
        {
            var item = itemTemplate.Copy(layoutGroup.SceneObject);
            item.SceneObject.SetActive(false);
            _items.Add(item);
        }
    }

    public void OnShow(LevelLoader levelLoader, CurrentLevelData currentLevelData)
    {
        var count = currentLevelData.InfoSettingsList.Count;
        // Adds only what the pool lacks: with 5 markers, a level of 7 adds 2, while a level of 3
        // gives -2 and the loop adds none.
        OnPreLoad(count - _items.Count);
        for (var i = 0; i < count; i++)
        {
            _items[i].SceneObject.SetActive(true);

            // Every marker counts as the last, so that none shows a connector.
            _items[i].Setup(i, isLast: true);
        }

        _subscribeContainer.Subscribe(
            levelLoader.CurrentSubLevelIndex,
            index => _items.ForEach(item => item.UpdateState(index, IsShowLevelNumber)));
        layoutGroup.Rebuild();
    }

    public void OnHide()
    {
        _items.ForEach(item => item.SceneObject.SetActive(false));
        _subscribeContainer.FreeSubscribers();
    }
}
