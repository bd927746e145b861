namespace Glyphfall.Game.Frame;

/// <summary>The flight of a thrown body, in three dimensions.</summary>
public static class TrajectoryExtensions
{
    /// <summary>The fixed steps between two points of a path.</summary>
    public const int StepMultiplier = 30;

    /// <summary>The launch angle of <see cref="GetVelocity"/>, in degrees.</summary>
    public const float Angle = 30;

    private const float LongestFlightSeconds = 30;

    private static readonly float AngleTangent = (float)Math.Tan(double.DegreesToRadians(Angle));
    private static readonly RunLocal<Vector3> RunGravity = new(() => new Vector3(0, -9.81f, 0));

    /// <summary>Apart from the letters' gravity, so a gravity switch does not change it.</summary>
    public static Vector3 Gravity
    {
        get => RunGravity.Value;
        set => RunGravity.Value = value;
    }

    /// <summary>One step of <paramref name="h"/> seconds: the velocity changes, then moves the position.</summary>
    public static void BackwardEuler(
        float h, Vector3 currentPosition, Vector3 currentVelocity, out Vector3 newPosition, out Vector3 newVelocity)
    {
        newVelocity = currentVelocity + (Gravity * h);
        newPosition = currentPosition + (newVelocity * h);
    }

    /// <summary>The seconds until the body is falling and below the target's height. It gives up after 30.</summary>
    public static float CalculateTimeToHitTarget(Vector3 currentPosition, Vector3 targetPosition, Vector3 velocity)
    {
        var step = Time.FixedStep;
        var elapsed = 0f;
        for (; elapsed < LongestFlightSeconds; elapsed += step)
        {
            var height = currentPosition.Y;
            BackwardEuler(step, currentPosition, velocity, out currentPosition, out velocity);
            if (currentPosition.Y < height && currentPosition.Y < targetPosition.Y)
            {
                return elapsed + (2 * step);
            }
        }

        return elapsed;
    }

    /// <summary>Points along the flight. The last is the target itself, wherever the flight leads.</summary>
    public static Vector3[] GetTrajectoryPath(Vector3 currentPosition, Vector3 targetPosition, Vector3 velocity)
    {
        var step = Time.FixedStep * StepMultiplier;
        var count = (int)MathF.Round(CalculateTimeToHitTarget(currentPosition, targetPosition, velocity) / step);
        var path = new List<Vector3>();
        for (var i = 1; i < count; i++)
        {
            BackwardEuler(step, currentPosition, velocity, out currentPosition, out velocity);
            path.Add(currentPosition);
        }

        return [.. path, targetPosition];
    }

    /// <summary>
    /// Turns <paramref name="pose"/> to face <paramref name="finalPosition"/> and gives the velocity for a throw
    /// <see cref="Angle"/> above that facing. The aim is exact only for a target at the same height, and the result
    /// is not a number for one too steeply above.
    /// </summary>
    public static Vector3 GetVelocity(this Pose3D pose, Vector3 finalPosition)
    {
        pose.LookAt(finalPosition);
        var distance = Vector3.Distance(pose.Position, finalPosition);
        var rise = finalPosition.Y - pose.Position.Y;
        var speed = MathF.Sqrt(distance * distance * Gravity.Y / (2 * (rise - (distance * AngleTangent))));
        return pose.ToWorldDirection(new Vector3(0, speed * AngleTangent, speed));
    }
}
