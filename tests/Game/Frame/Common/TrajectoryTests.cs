/*
 * Checks the flight time, path and launch velocity that TrajectoryExtensions computes. Gravity is
 * static state, so the constructor sets it to 10 downwards before each test, and the host's step
 * is 0.02 s; the expected figures rest on both.
 */
namespace Glyphfall.Tests.Game;

public sealed class TrajectoryTests : IDisposable
{
    private readonly HeadlessHost _host = new(step: 0.02f);

    public TrajectoryTests() => TrajectoryExtensions.Gravity = new Vector3(0, -10, 0);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, 5, 0.04f)] // Below the target and falling from the first step on.
    [InlineData(9.95f, 0, 2)]
    [InlineData(9.95f, 100, 1.02f)] // Never gets there, so the flight ends as it begins to fall.
    [InlineData(1000, 0, 30)]
    public void A_flight_lasts_until_the_body_falls_below_the_target(float upwards, float height, float seconds)
    {
        var flight = TrajectoryExtensions.CalculateTimeToHitTarget(
            Vector3.Zero, new Vector3(99, height, 99), new Vector3(1, upwards, 0));

        // A launch at 9.95 is back at its own height after 2 * 9.95 / 10 = 1.99 s, so the step at
        // 2 s is the first below it. A launch at 1000 would take 200 s but is cut off at 30. The
        // upper bound leaves room for one more step.
        Assert.InRange(flight, seconds - 0.001f, seconds + 0.021f);
    }

    [Fact]
    public void A_path_has_a_point_every_thirty_steps_and_ends_on_the_target()
    {
        var target = new Vector3(7, 0, 7);

        var path = TrajectoryExtensions.GetTrajectoryPath(Vector3.Zero, target, new Vector3(1, 10, 0));

        // Points are 30 * 0.02 = 0.6 s apart, and the speed drops before the body moves: 10 - 6 =
        // 4 gives a height of 4 * 0.6 = 2.4, then 4 - 6 = -2 gives 2.4 - 1.2 = 1.2.
        Assert.Equal([new Vector3(0.6f, 2.4f, 0), new Vector3(1.2f, 1.2f, 0), target], path, IsNear);
        Assert.Equal([target], TrajectoryExtensions.GetTrajectoryPath(Vector3.Zero, target, Vector3.Zero));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(-6, 2)]
    [InlineData(3, -4)]
    public void A_throw_at_thirty_degrees_lands_on_a_level_target(float x, float z)
    {
        var pose = new Pose3D { Position = new Vector3(1, 2, 3) };
        var way = new Vector3(x, 0, z);

        var velocity = pose.GetVelocity(pose.Position + way);

        Assert.Equal(0.5f, velocity.Y / velocity.Length(), 0.001f);
        // A level throw is in the air for 2 * velocity.Y / 10 seconds, and its horizontal speed
        // over that time must cover the whole way.
        Assert.Equal(way, (velocity with { Y = 0 }) * (2 * velocity.Y / 10), IsNear);
    }

    [Fact]
    public void A_target_too_steeply_above_is_faced_but_has_no_speed()
    {
        var pose = new Pose3D();

        // The target rises 4 over 3, steeper than the thirty degrees of the throw, so no speed
        // reaches it and the result is NaN. The call still turns the pose itself, towards (3, 4,
        // 0) / 5.
        var velocity = pose.GetVelocity(new Vector3(3, 4, 0));

        Assert.Equal(new Vector3(0.6f, 0.8f, 0), pose.ToWorldDirection(Vector3.UnitZ), IsNear);
        Assert.True(float.IsNaN(velocity.Y));
    }

    private static bool IsNear(Vector3 first, Vector3 second) => Vector3.Distance(first, second) < 0.001f;
}
