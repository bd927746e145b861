/*
 * Decides what a click or a random draw does to a skin, and keeps the outcome in LocalConfig.
 * Construct must run first, as it supplies the skins and the ad service. An ad's result comes back
 * through Rewarded_Closed, which counts it and may unlock the skin. Both ways of unlocking end in
 * Unlock, which raises Unlocked and then, through Select, Selected.
 */
namespace Glyphfall.Game.Frame;

/// <summary>Unlocks and selects skins. Unlocking one also selects it.</summary>
public sealed class SkinController
{
    private IAdvertisingService _advertisingService = null!;

    public event Action? Selected;

    public event Action? Unlocked;

    public SkinSettings SkinSettings { get; private set; } = null!;

    [Inject]
    public void Construct(SkinSettings skinSettings, IAdvertisingService advertisingService) =>
        (SkinSettings, _advertisingService) = (skinSettings, advertisingService);

    /// <summary>Selects the skin, or plays an ad towards it. The callback does not wait for the ad.</summary>
    public void OnClick(SkinPreset preset, Action? callback = null)
    {
        if (IsUnlocked(preset))
        {
            Select(preset);
        }
        else if (preset.UnlockType == UnlockType.Ads)
        {
            _advertisingService.ShowRewarded(
                AdvertisingPlacement.RewardedShopItemPlacement, isEarned => Rewarded_Closed(preset, isEarned));
        }

        callback?.Invoke();
    }

    /// <summary>Does nothing when no skin of the part is left to unlock.</summary>
    public void UnlockRandom(SkinPartType part)
    {
        // The pattern matches a list of one or more, so RandomElement never gets an empty one.
        if (SkinSettings.GetSkinPresets(part).FindAll(IsAvailableToUnlock) is [_, ..] presets)
        {
            Unlock(presets.RandomElement());
        }
    }

    /// <summary>
    /// IsUnlocked looks at the stored flag alone, so a skin of type Available without that flag
    /// counts as still to be unlocked.
    /// </summary>
    public bool IsAvailableToUnlock(SkinPreset preset) => !IsUnlocked(preset) && preset.UnlockType != UnlockType.Ads;

    public bool IsUnlocked(SkinPreset preset) => LocalConfig.IsSkinUnlocked(preset.SkinType, preset.SkinPartType);

    public bool IsSelected(SkinPreset preset) => LocalConfig.IsSkinSelected(preset.SkinType, preset.SkinPartType);

    /// <summary>
    /// Clears the flag only. An ad skin that needs 3 ads and has counted 3 unlocks again after one
    /// more, as 4 &gt;= 3.
    /// </summary>
    internal void Remove(SkinPreset preset) =>
        LocalConfig.UnlockSkin(preset.SkinType, preset.SkinPartType, unlock: false);

    private void Select(SkinPreset preset)
    {
        LocalConfig.SelectSkin(preset.SkinType, preset.SkinPartType);
        Selected?.Invoke();
    }

    private void Unlock(SkinPreset preset)
    {
        LocalConfig.UnlockSkin(preset.SkinType, preset.SkinPartType, unlock: true);
        // Raised before the selection is stored, so a handler that asks for the selected skin here
        // still gets the previous one.
        Unlocked?.Invoke();
        Select(preset);
    }

    private void Rewarded_Closed(SkinPreset preset, bool isEarned)
    {
        if (!isEarned)
        {
            return;
        }

        // Counted first, so that the ad just watched is part of the comparison. With a
        // SkinUnlockCount of 3, the counts 1 and 2 only add progress, and 3 unlocks.
        LocalConfig.SetSkinClaimProgress(preset.SkinType, preset.SkinPartType);
        if (LocalConfig.GetSkinClaimProgress(preset.SkinType, preset.SkinPartType) >= preset.SkinUnlockCount)
        {
            Unlock(preset);
        }
    }
}
