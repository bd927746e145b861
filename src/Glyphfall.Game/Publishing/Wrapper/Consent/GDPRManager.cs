/*
 * Passes consent queries to a provider that the first Initialize creates and starts; a repeated
 * call keeps that provider, and earlier queries throw.
 */
namespace Uni.Wrapper.GDPR;

public sealed class GDPRManager : Manager<IGDPRProvider>, IGDPRManager
{
    public void Initialize()
    {
        if (!HasProvider)
        {
            Provider = ProviderSet.Current.CreateGdpr();
            Provider.Initialize();
        }
    }

    public bool? IsGdprApplicable() => Provider.IsGdprApplicable();

    public void RevokeGdprConsent() => Provider.RevokeGdprConsent();

    public string GetPrivacyPolicyLink() => Provider.GetPrivacyPolicyLink();
}
