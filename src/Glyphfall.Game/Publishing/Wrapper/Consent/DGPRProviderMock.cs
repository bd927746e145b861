/*
 * Answers consent queries with fixed values: the regulation always applies, and revoking consent
 * changes none of the answers.
 */
namespace Uni.Wrapper.GDPR;

public sealed class DGPRProviderMock : IGDPRProvider
{
    public const string PRIVACY_POLICY_URL = "https://example.com/privacy-policy";

    public void Initialize()
    {
    }

    public bool? IsGdprApplicable() => true;

    public void RevokeGdprConsent()
    {
    }

    public string GetPrivacyPolicyLink() => PRIVACY_POLICY_URL;
}
