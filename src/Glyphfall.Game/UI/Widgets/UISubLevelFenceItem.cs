/*
 * Setup stores the marker's index, and UpdateState compares it with the running sublevel's to
 * choose the sprite, the parts and the label. Setup has to come first, or the comparison uses an
 * old index.
 */
namespace Glyphfall.Game.UI;

/// <summary>The marker of one sublevel.</summary>
public sealed class UISubLevelFenceItem(
    SceneObject completePart,
    SceneObject? currentPart,
    SceneObject connectPart,
    Image backImage,
    Label disableIndexText,
    Label currentIndexText) : Component
{
    private int _subLevelIndex;

    /// <summary>Behind a sublevel that is done or running.</summary>
    public required Sprite EnableBackSprite { get; init; }

    /// <summary>Behind one that is still to come.</summary>
    public required Sprite DisableBackSprite { get; init; }

    public void Setup(int subLevelIndex, bool isLast)
    {
        _subLevelIndex = subLevelIndex;
        disableIndexText.Text = currentIndexText.Text = $"{subLevelIndex + 1}";
        connectPart.SetActive(!isLast);
    }

    public void UpdateState(int currentSubLevelIndex, bool isShowIndex)
    {
        // For the marker with index 2, a current index of 1 means still to come, 2 means running
        // and 3 means done.
        var isCurrent = _subLevelIndex == currentSubLevelIndex;
        var isToCome = _subLevelIndex > currentSubLevelIndex;

        backImage.Sprite = isToCome ? DisableBackSprite : EnableBackSprite;
        completePart.SetActive(!isCurrent && !isToCome);
        currentPart?.SetActive(isCurrent);
        // A done marker shows neither number, whatever the flag says.
        currentIndexText.SceneObject.SetActive(isCurrent && isShowIndex);
        disableIndexText.SceneObject.SetActive(isToCome && isShowIndex);
    }
}
