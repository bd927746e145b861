/*
 * Separates a request for a rating from the service that answers it.
 */
namespace Project.Service;

public interface IRateUsService
{
    void ShowRateUs();
}
