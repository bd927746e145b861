namespace Uni.Wrapper.Rate;

/// <summary>Asks the player for a store rating.</summary>
public interface IRateUsManager
{
    void Initialize();

    bool ShowRateUs();

    bool ShowCustomRateUs(int rate);
}
