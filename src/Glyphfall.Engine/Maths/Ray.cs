namespace Glyphfall.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Misses a plane that lies behind the origin or along the ray.</summary>
    public bool TryHit(Plane plane, out Vector3 point)
    {
        var distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        var hits = float.IsFinite(distance) && distance > 0;
        point = hits ? Origin + (Direction * distance) : default;
        return hits;
    }
}
