namespace Glyphfall.Game.Gameplay;

/// <summary>Makes a platform whose outline is an authored curve, given in this object's own space.</summary>
public sealed class PolygonGeneration(Spline? curve, Transform generateParent, Material meshMaterial)
    : Component, IHasGuides
{
    private const float GuideRadius = 0.05f;

    private static readonly Color GuideColor = new(1, 0, 0);

    private IEnumerable<Vector2> Points => curve?.Sample().Select(Transform.ToWorld) ?? [];

    /// <summary>The new platform, or none when the curve has fewer than three points.</summary>
    public SceneObject? GenerateMesh()
    {
        Vector2[] points = [.. Points];
        if (points.Length < 3)
        {
            return null;
        }

        var platform = Mesh2DGenerator.Create(points, doubleSided: true, generateParent);
        platform.Get<MeshRenderer>().Material = meshMaterial;
        return platform;
    }

    public void DrawGuides(Guides guides)
    {
        foreach (var point in Points)
        {
            guides.Dot(point, GuideRadius, GuideColor);
        }
    }
}
