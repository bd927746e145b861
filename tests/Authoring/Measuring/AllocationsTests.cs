using System.Diagnostics;
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Authoring;

/// <summary>Watches for the collector's pauses, so it runs when no other test sets off collections.</summary>
[Collection(nameof(Alone))]
public sealed class AllocationsTests
{
    private static object? _kept;

    [Fact]
    public void A_collection_in_the_background_is_not_counted_as_an_allocation()
    {
        var heap = Enumerable.Range(0, 1_000_000).Select(_ => new object()).ToArray();
        StartBackgroundCollection();
        _kept = new object();
        var pauses = GC.GetTotalPauseDuration();

        Assert.Equal(0, Allocations.Of(() => AwaitPauseSince(pauses)));
        GC.KeepAlive(heap);
    }

    [Theory]
    [InlineData(0, 24)]
    [InlineData(1000, 1024)]
    [InlineData(100_000, 100_024)]
    public void Every_byte_that_the_action_allocates_is_counted(int length, long bytes) =>
        Assert.Equal(bytes, Allocations.Of(() => _kept = new byte[length]));

    [Fact]
    public void A_count_that_a_collection_disturbs_every_time_fails_rather_than_guess() =>
        Assert.Throws<AuthoringException>(() => Allocations.Of(() => GC.Collect(0)));

    /// <summary>Starts a collection that marks what is alive while the threads run on.</summary>
    private static void StartBackgroundCollection()
    {
        // The collector decides how it collects: it blocks for the first few, and whenever little is alive.
        Patience.Until(() =>
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            return GC.GetGCMemoryInfo(GCKind.Any).Index < GC.CollectionCount(0);
        });
    }

    /// <summary>Spins, allocating nothing, until a collection has paused the threads again.</summary>
    private static void AwaitPauseSince(TimeSpan pauses)
    {
        var start = Stopwatch.GetTimestamp();
        while (GC.GetTotalPauseDuration() == pauses && Stopwatch.GetElapsedTime(start) < Patience.Limit)
        {
            Thread.Yield();
        }
    }
}
