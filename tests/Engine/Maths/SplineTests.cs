/*
 * Checks the points sampled from a spline: their number, that they meet the knots, that corners
 * are rounded, and that crowded knots don't make the curve turn back.
 */
namespace Glyphfall.Tests.Engine;

public sealed class SplineTests
{
    private static readonly Vector2[] Diamond = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>
    /// Four knots make three open sections: 3 × 4 samples and the last knot are 13. Closed, there
    /// are four sections and 16 samples, with the first knot not repeated.
    /// </summary>
    [Theory]
    [InlineData(false, 13)]
    [InlineData(true, 16)]
    public void The_samples_pass_through_every_knot_once(bool isClosed, int count)
    {
        var samples = new Spline(Diamond) { IsClosed = isClosed, SamplesPerSection = 4 }.Sample().ToList();

        Assert.Equal(count, samples.Count);
        Assert.Equal(Diamond, samples.Where((_, index) => index % 4 == 0));
    }

    /// <summary>
    /// A straight side of the diamond comes within about 0.71 of the centre, so the bound of 0.87
    /// holds only if the curve bulges outwards.
    /// </summary>
    [Fact]
    public void Corners_are_rounded_off() =>
        Assert.All(new Spline(Diamond) { IsClosed = true }.Sample(), point => Assert.InRange(point.Length(), 0.87f, 1));

    [Fact]
    public void Crowded_or_repeated_knots_make_no_loop()
    {
        var samples = new Spline([new(0, 0), new(9, 0), new(9.1f, 0), new(9.1f, 0), new(20, 0)]).Sample().ToList();

        // X may fall by no more than a rounding error. A NaN from the section of no length would
        // fail as well, since it compares as false.
        Assert.All(samples.Zip(samples.Skip(1)), step => Assert.True(step.Second.X > step.First.X - 1e-4f));
    }
}
