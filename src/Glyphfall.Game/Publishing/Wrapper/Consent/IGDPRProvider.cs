/*
 * Answers consent queries for the manager, which calls Initialize before them.
 */
namespace Uni.Wrapper.GDPR;

public interface IGDPRProvider
{
    void Initialize();

    /// <inheritdoc cref="IGDPRManager.IsGdprApplicable"/>
    bool? IsGdprApplicable();

    void RevokeGdprConsent();

    string GetPrivacyPolicyLink();
}
