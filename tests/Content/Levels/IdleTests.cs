using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Content;

/// <summary>Counts what this thread allocates, so it runs when no other test keeps the runtime busy.</summary>
[Collection(nameof(Alone))]
public sealed class IdleTests
{
    [Fact]
    public void No_sublevel_makes_garbage_while_the_player_thinks() =>
        Assert.Equal(0, Benchmarks.IdleBytesPerTick(Campaign.Authored));
}
