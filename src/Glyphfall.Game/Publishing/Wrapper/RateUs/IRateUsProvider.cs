/*
 * Shows rating prompts for the manager, with no start call.
 */
namespace Uni.Wrapper.Rate;

public interface IRateUsProvider
{
    bool ShowRateUs();

    bool ShowCustomRateUs(int rate);
}
