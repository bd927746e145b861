namespace Uni.Wrapper.GDPR;

/// <summary>Answers the questions of consent that the data-protection regulation raises.</summary>
public interface IGDPRManager
{
    void Initialize();

    /// <summary>No value while it is not known.</summary>
    bool? IsGdprApplicable();

    void RevokeGdprConsent();

    string GetPrivacyPolicyLink();
}
