namespace Glyphfall.Tests;

internal static class Allocations
{
    /// <summary>The bytes that the action takes from the heap, on this thread.</summary>
    public static long Of(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
