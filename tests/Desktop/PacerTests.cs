/*
 * Checks how many ticks a Pacer grants for the times it is given, and that resting as long as
 * RestAt says keeps those ticks level with the clock.
 */
using Glyphfall.Desktop;

namespace Glyphfall.Tests.Desktop;

public sealed class PacerTests
{
    /// <summary>With a step of 1, times read as ticks.</summary>
    private readonly Pacer _pacer = new(step: 1);

    /// <summary>
    /// Ticks follow the total time, not each gap: 1.9 to 3.6 gives just one, yet by 4.1 all five
    /// are given, counting the one at 0. A stall of 100 steps gives only 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1.1, 1.9, 3.6, 4.1 }, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(new[] { 0, 0.5, 3.1, 4 }, new[] { 1, 0, 3, 1 })]
    [InlineData(new[] { 0, 100.0, 101 }, new[] { 1, 5, 1 })]
    public void Jitter_is_ignored_a_delay_is_caught_up_and_a_stall_is_forgiven(double[] times, int[] expected) =>
        Assert.Equal(expected, times.Select(_pacer.TakeTicks));

    [Fact]
    public void Time_spent_hidden_is_not_caught_up()
    {
        _pacer.TakeTicks(0);
        _pacer.Suspend();

        Assert.Equal(1, _pacer.TakeTicks(50));
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(30, 2)]
    [InlineData(144, 1)]
    public void Resting_as_told_keeps_to_the_wall_clock_without_drift(int picturesPerSecond, int ticksPerPicture)
    {
        var pacer = new Pacer(1.0 / 60);
        var now = 0.0;
        pacer.TakeTicks(now);

        for (var picture = 0; picture < 600; picture++)
        {
            // The system always wakes a sleeper a little late.
            now += pacer.RestAt(now, picturesPerSecond) + 0.001;
            Assert.Equal(ticksPerPicture, pacer.TakeTicks(now));
        }

        // 600 pictures at 1/60 s a tick last 10 s per tick in each. Waking 1 ms late would add 0.6
        // s if it piled up.
        Assert.Equal(10 * ticksPerPicture, now, tolerance: 0.002);
    }
}
