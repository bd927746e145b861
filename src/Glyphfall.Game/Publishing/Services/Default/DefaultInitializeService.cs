/*
 * Reports readiness from the start, as there is no wrapper to wait for.
 */
namespace Project.Service;

public sealed class DefaultInitializeService : IInitializeService
{
    public bool IsInitialized => true;
}
