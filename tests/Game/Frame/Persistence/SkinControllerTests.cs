/*
 * Follows a single skin through SkinController as it is unlocked, selected and removed. Offer
 * builds a controller around one preset and records its events, and the test itself closes each ad
 * as earned or not. Progress and unlocks are kept in the preferences, where the first test reads
 * them back.
 */
namespace Glyphfall.Tests.Game;

public sealed class SkinControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ManualAds _ads = new();
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_skin_opens_with_the_last_of_its_ads_and_is_then_selected_for_free()
    {
        var skin = new SkinPreset { UnlockType = UnlockType.Ads, SkinUnlockCount = 2 };
        var skins = Offer(skin);

        // The skin needs two earned ads. The one closed without a reward adds no progress, so it
        // takes three requests to reach 2, and the unlock and the selection follow only the last.
        foreach (var isEarned in new[] { true, false, true })
        {
            skins.OnClick(skin, () => _events.Add("clicked"));
            _ads.Close(isEarned);
        }

        // Now that the skin is open, a click selects it without a fourth ad request.
        skins.OnClick(skin);

        Assert.Equal(["clicked", "clicked", "clicked", "unlocked", "selected", "selected"], _events);
        Assert.Equal(Enumerable.Repeat("ad_rewarded_shop_item", 3), _ads.Requests);
        Assert.Equal(2, Preferences.GetInt("SkinClaimProgressDefault_Default"));
        Assert.Equal(1, Preferences.GetInt("UnlockedSkinDefault_Default"));
    }

    [Theory]
    [InlineData(UnlockType.Locked, 1)]
    [InlineData(UnlockType.Ads, 0)]
    public void A_random_unlock_takes_only_a_locked_skin_that_needs_no_ads(UnlockType type, int unlocks)
    {
        var skins = Offer(new SkinPreset { UnlockType = type });

        skins.UnlockRandom(SkinPartType.Default);
        // The second call finds nothing left to unlock, so the locked skin is unlocked once and
        // not twice.
        skins.UnlockRandom(SkinPartType.Default);

        Assert.Equal(unlocks, _events.Count(name => name == "unlocked"));
    }

    [Fact]
    public void A_skin_that_is_removed_is_locked_again_and_stays_selected()
    {
        var skin = new SkinPreset();
        var skins = Offer(skin);
        skins.UnlockRandom(SkinPartType.Default);

        skins.Remove(skin);

        // Removal takes back the unlock alone. The preset stays in the settings and remains the
        // current skin.
        Assert.Equal((false, true), (skins.IsUnlocked(skin), skins.IsSelected(skin)));
        Assert.Equal(
            skins.SkinSettings.GetCurrentSkin(SkinPartType.Default),
            Assert.Single(skins.SkinSettings.GetSkins(SkinPartType.Default)));
    }

    private SkinController Offer(SkinPreset skin)
    {
        var skins = new SkinController();
        // Construct is called by hand because no container builds the controller here. It must
        // come before any click, as it supplies the settings and the ads.
        skins.Construct(new SkinSettings { SkinPresets = [skin] }, _ads);
        skins.Unlocked += () => _events.Add("unlocked");
        skins.Selected += () => _events.Add("selected");
        return skins;
    }
}
