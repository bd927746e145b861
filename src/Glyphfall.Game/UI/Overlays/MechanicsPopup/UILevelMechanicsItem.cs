/*
 * Shows one mechanic as locked or unlocked and reports clicks on it. Setup fills in the fixed
 * content and must come first, because the other methods use the item info and particle system it
 * stores. UpdateVisual then sets the state from the level number, while PlayOpenAnimation plays
 * the change from locked to unlocked.
 */
using System.Globalization;

namespace Project;

/// <summary>The popup's cell for one mechanic.</summary>
public sealed class UILevelMechanicsItem(
    Button cellButton,
    Image mechanicLockImage,
    Image mechanicUnlockImage,
    Image lockImage,
    Image upTitleBackImage,
    Label levelText,
    Label mechanicNameText,
    SelfTweenController openTween) : Component
{
    /// <summary>
    /// A cell whose colours are not set shows this green in both states.
    /// </summary>
    private static readonly Color Unauthored = new(0, 1, 0);

    private ParticleSystem _uiParticle = null!;

    public event Action<UILevelMechanicsItem>? ItemClicked;

    public string LevelNumberFormat { get; init; } = "level {0}";

    public Color UpTitleBackUnlockColor { get; init; } = Unauthored;

    public Color UpTitleBackLockColor { get; init; } = Unauthored;

    public Color MechanicNameUnlockColor { get; init; } = Unauthored;

    public Color MechanicNameLockColor { get; init; } = Unauthored;

    /// <summary>Seconds into the unlock animation.</summary>
    public float DelayBeforePlayParticle { get; init; } = 1;

    /// <summary>From the lock icon.</summary>
    public Vector2 ParticlePositionOffset { get; init; }

    /// <summary>
    /// False until UpdateVisual has compared the levels, so it says nothing before then.
    /// </summary>
    public bool IsLocked { get; private set; }

    public UILevelMechanicsPopup.PopupItemInfo ItemInfo { get; private set; } = null!;

    /// <summary>
    /// Call it once per cell: each call adds another click handler, so a second would raise
    /// ItemClicked twice for one click.
    /// </summary>
    public void Setup(UILevelMechanicsPopup.PopupItemInfo itemInfo, ParticleSystem particle)
    {
        ItemInfo = itemInfo;
        _uiParticle = particle;
        openTween.SetupAnimations();
        ToggleOpenAnimation(false);

        mechanicLockImage.Sprite = itemInfo.LockTargetImage;
        mechanicUnlockImage.Sprite = itemInfo.OpenTargetImage;
        levelText.Text = string.Format(CultureInfo.InvariantCulture, LevelNumberFormat, itemInfo.OpenAfterLevelNumber);
        mechanicNameText.Text = itemInfo.MechanicName;
        cellButton.Clicked += () => ItemClicked?.Invoke(this);
    }

    public void UpdateVisual(int currentLevelNumber)
    {
        // The named level itself counts as open: with OpenAfterLevelNumber at 5, level 4 is locked
        // and level 5 is not.
        IsLocked = currentLevelNumber < ItemInfo.OpenAfterLevelNumber;
        ShowImages(locked: IsLocked, unlocked: !IsLocked);
        mechanicNameText.Color = IsLocked ? MechanicNameLockColor : MechanicNameUnlockColor;
        upTitleBackImage.Color = IsLocked ? UpTitleBackLockColor : UpTitleBackUnlockColor;
    }

    public void PlayOpenAnimation()
    {
        ToggleOpenAnimation(true);
        // Both pictures must be active for the change, so alpha tells them apart at the start: the
        // locked one is opaque and the open one transparent.
        ShowImages(locked: true, unlocked: true);
        mechanicLockImage.SetAlpha(1);
        mechanicUnlockImage.SetAlpha(0);

        Tween.After(this, DelayBeforePlayParticle, () =>
        {
            // Read when the delay ends, so the burst appears where the lock icon is by then.
            _uiParticle.Transform.Position = lockImage.Rect.Bounds.Center + ParticlePositionOffset;
            _uiParticle.Play();
        });
        openTween.Play();
        // Set at once, while the animation still runs. The title and name colours stay as they
        // were until UpdateVisual is called again.
        IsLocked = false;
    }

    private void ShowImages(bool locked, bool unlocked)
    {
        mechanicLockImage.SceneObject.SetActive(locked);
        lockImage.SceneObject.SetActive(locked);
        mechanicUnlockImage.SceneObject.SetActive(unlocked);
    }

    /// <summary>
    /// Switches the animations, the tween and its object together, which is why PlayOpenAnimation
    /// calls it before Play.
    /// </summary>
    private void ToggleOpenAnimation(bool isOn)
    {
        openTween.Animations.Do(animation => animation.Enabled = isOn);
        openTween.Enabled = isOn;
        openTween.SceneObject.SetActive(isOn);
    }
}
