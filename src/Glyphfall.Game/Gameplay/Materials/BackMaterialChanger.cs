/*
 * Feeds the one background renderer to the base class, which picks and remembers its material
 * under the LevelBack type.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>Varies the background.</summary>
public sealed class BackMaterialChanger(MeshRenderer backMeshRenderer) : MaterialChanger(MaterialChangerType.LevelBack)
{
    protected override IEnumerable<MeshRenderer> GetRendererArray() => [backMeshRenderer];
}
