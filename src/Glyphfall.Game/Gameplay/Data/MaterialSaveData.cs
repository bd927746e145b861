namespace Glyphfall.Game.Gameplay;

/// <summary>What one kind of material changer remembers between levels.</summary>
public sealed class MaterialSaveData
{
    /// <summary>One weight for each material, in the order of the settings.</summary>
    public List<float> MaterialWeightList { get; set; } = [];

    public int LastMaterialIndex { get; set; }

    /// <summary>The level in which a material was last applied.</summary>
    public string? LastLevelMaterialChangeName { get; set; } = "";
}
