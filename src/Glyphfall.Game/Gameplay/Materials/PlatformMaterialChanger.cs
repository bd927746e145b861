namespace Glyphfall.Game.Gameplay;

/// <summary>Varies the plain platforms below its object.</summary>
public sealed class PlatformMaterialChanger() : MaterialChanger(MaterialChangerType.Platforms)
{
    protected override IEnumerable<MeshRenderer> GetRendererArray() =>
        SceneObject.FindAll<GameDefaultPlatform>().Select(platform => platform.MeshRenderer);
}
