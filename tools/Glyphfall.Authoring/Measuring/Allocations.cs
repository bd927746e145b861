namespace Glyphfall.Authoring;

/// <summary>What an action takes from the heap, on this thread.</summary>
public static class Allocations
{
    private const int Attempts = 10;

    /// <summary>
    /// The bytes that the action allocates. A collection that runs in the background, when it pauses the threads,
    /// can count the unused rest of this thread's allocation buffer as allocated; so a count in which a collection
    /// started or paused the threads is taken again.
    /// </summary>
    public static long Of(Action action)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var (collections, pauses) = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if ((GC.CollectionCount(0), GC.GetTotalPauseDuration()) == (collections, pauses))
            {
                return bytes;
            }
        }

        throw new AuthoringException($"A collection ran during each of {Attempts} counts of allocations.");
    }
}
