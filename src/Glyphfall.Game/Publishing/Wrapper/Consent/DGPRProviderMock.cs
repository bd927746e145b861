namespace Uni.Wrapper.GDPR;

public sealed class DGPRProviderMock : IGDPRProvider
{
    public const string PrivacyPolicyUrl = "https://example.com/privacy-policy";

    public void Initialize()
    {
    }

    public bool? IsGdprApplicable() => true;

    public void RevokeGdprConsent()
    {
    }

    public string GetPrivacyPolicyLink() => PrivacyPolicyUrl;
}
