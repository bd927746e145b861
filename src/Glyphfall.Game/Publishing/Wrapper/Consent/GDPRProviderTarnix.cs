/*
 * Forwards each consent query to Tarnix and keeps no state of its own, so Initialize is empty.
 */
using Glyphfall.LocalSdk;

namespace Uni.Wrapper.GDPR;

public sealed class GDPRProviderTarnix : IGDPRProvider
{
    public void Initialize()
    {
    }

    public bool? IsGdprApplicable() => Tarnix.IsGdprApplicable();

    public void RevokeGdprConsent() => Tarnix.RevokeGdprConsent();

    public string GetPrivacyPolicyLink() => Tarnix.GetPrivacyPolicyLink();
}
