/*
 * Ignores rating requests in runs without the publishing wrapper.
 */
namespace Project.Service;

public sealed class DefaultRateUsService : IRateUsService
{
    public void ShowRateUs()
    {
    }
}
