/*
 * Passes on the wrapper's own readiness, read afresh each time.
 */
using Uni.Wrapper;

namespace Project.Service;

public sealed class OrvaneInitializeService : IInitializeService
{
    public bool IsInitialized => UniWrapper.IsInitialized;
}
