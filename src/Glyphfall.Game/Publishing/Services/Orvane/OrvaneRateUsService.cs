/*
 * Forwards rating requests to the wrapper's manager, and does nothing while there is none.
 */
using Uni.Wrapper;

namespace Project.Service;

public sealed class OrvaneRateUsService : IRateUsService
{
    public void ShowRateUs() => UniWrapper.RateUsManager?.ShowRateUs();
}
