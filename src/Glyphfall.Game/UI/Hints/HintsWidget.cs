namespace Glyphfall.Game.UI;

/// <summary>The panel of hint buttons, and the toggle that opens and closes it.</summary>
public sealed class HintsWidget(Button activeButton, Image hintActiveImage, LayoutGroup panel) : Component
{
    [Inject] private readonly HintSettings _hintSettings = null!;
    [Inject] private readonly Container _diContainer = null!;

    private bool _isHintShowed;

    /// <summary>The toggle's icon while the panel is open.</summary>
    public Sprite? ActiveHintSprite { get; init; }

    /// <summary>The toggle's icon while the panel is closed.</summary>
    public Sprite? DisabledHintSprite { get; init; }

    protected override void OnFirstFrame()
    {
        activeButton.Clicked += OnActiveButtonClicked;
        foreach (var row in _hintSettings.HintInfoList)
        {
            _diContainer.Instantiate(row.HintTemplate, panel.SceneObject).Setup(row);
        }

        // Nothing asks for a layout here, since a hidden panel is laid out when it is first shown.
        panel.SceneObject.SetActive(false);
    }

    private void OnActiveButtonClicked()
    {
        _isHintShowed = !_isHintShowed;
        panel.SceneObject.SetActive(_isHintShowed);
        hintActiveImage.Sprite = _isHintShowed ? ActiveHintSprite : DisabledHintSprite;
    }
}
