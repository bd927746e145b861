/*
 * Forwards rating prompts to a provider that the first Initialize creates; that provider needs no
 * start call of its own.
 */
namespace Uni.Wrapper.Rate;

public sealed class RateUsManager : Manager<IRateUsProvider>, IRateUsManager
{
    public void Initialize()
    {
        if (!HasProvider)
        {
            Provider = ProviderSet.Current.CreateRateUs();
        }
    }

    public bool ShowRateUs() => Provider.ShowRateUs();

    public bool ShowCustomRateUs(int rate) => Provider.ShowCustomRateUs(rate);
}
