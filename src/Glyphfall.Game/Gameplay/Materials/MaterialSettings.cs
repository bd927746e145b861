namespace Glyphfall.Game.Gameplay;

public sealed class MaterialSettings
{
    public IReadOnlyList<MaterialInfo> InfoList { get; init; } = [];

    public MaterialInfo? Find(MaterialChangerType type) =>
        InfoList.FirstOrDefault(info => info.MaterialChangerType == type);

    /// <param name="MaterialChangerType">Whom the materials serve.</param>
    /// <param name="MaterialList">What to draw from.</param>
    /// <param name="WeightStep">From 0 to 1: the weight that every material gains when another is drawn.</param>
    public sealed record MaterialInfo(
        MaterialChangerType MaterialChangerType, IReadOnlyList<Material> MaterialList, float WeightStep = 0.2f);
}
