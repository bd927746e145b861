namespace Glyphfall.Game.Frame;

/// <summary>A place and a facing in space, which flat scene objects can't hold. Forward is +z, up is +y.</summary>
public sealed class Pose3D
{
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Turns and tilts to face <paramref name="point"/>, without rolling.</summary>
    public void LookAt(Vector3 point)
    {
        var way = point - Position;
        if (way != Vector3.Zero)
        {
            var yaw = MathF.Atan2(way.X, way.Z);
            var pitch = MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z));
            Rotation = Quaternion.CreateFromYawPitchRoll(yaw, pitch, roll: 0);
        }
    }

    public Vector3 ToWorldDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);
}
