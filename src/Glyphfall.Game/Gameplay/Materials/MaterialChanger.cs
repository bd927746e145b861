/*
 * Picks one material for a group of renderers on the first frame and keeps the pick in the game's
 * saved data. Subclasses only say which renderers are theirs; the changer type selects both the
 * material list and the saved record. When the level's name matches the one in the record, the
 * saved index is used again, otherwise Draw makes a weighted pick and shifts the weights for the
 * next one.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>Gives its renderers a material drawn once for each level, the recently used ones less likely.</summary>
public abstract class MaterialChanger(MaterialChangerType materialChangerType) : Component
{
    [Inject] private readonly MaterialSettings _materialSettings = null!;
    [Inject] private readonly GameStorage _gameStorage = null!;
    [Inject] private readonly LevelFlowController _levelFlowController = null!;

    /// <summary>False leaves the renderers as authored.</summary>
    public bool IsChangeMaterial { get; init; } = true;

    protected abstract IEnumerable<MeshRenderer> GetRendererArray();

    protected override void OnFirstFrame()
    {
        if (!IsChangeMaterial || _materialSettings.Find(materialChangerType) is not { } info)
        {
            return;
        }

        var records = _gameStorage.ConcreteData!.MaterialDataDictionary;
        // The first run for a type has no record yet. TryAdd leaves an existing one alone, so its
        // weights and last pick survive.
        records.TryAdd(materialChangerType, new MaterialSaveData());
        var saveData = records[materialChangerType];
        var materials = info.MaterialList;

        var levelName = _levelFlowController.CurrentLevelData!.LevelName;
        var index = levelName == saveData.LastLevelMaterialChangeName
            ? saveData.LastMaterialIndex
            : Draw(saveData, info);
        // On a repeated level Draw is not called, so this also catches a saved index whose weights
        // were made for a list of another length. An empty list or a walk without a pick arrives
        // as -1. In these cases the renderers keep their material and no level name is recorded.
        if (materials.Count != saveData.MaterialWeightList.Count || index < 0 || index >= materials.Count)
        {
            return;
        }

        GetRendererArray().Do(renderer => renderer.Material = materials[index]);
        saveData.LastMaterialIndex = index;
        saveData.LastLevelMaterialChangeName = levelName;
        _gameStorage.Save();
    }

    /// <summary>The weights are never normalised, so the walk can end without a pick, and then gives -1.</summary>
    private static int Draw(MaterialSaveData saveData, MaterialSettings.MaterialInfo info)
    {
        var count = info.MaterialList.Count;
        // A new record, or a list whose length has changed, starts over with equal weights, such
        // as 0.25 each for four materials.
        if (saveData.MaterialWeightList.Count != count)
        {
            saveData.MaterialWeightList = [.. Enumerable.Repeat(1f / count, count)];
        }

        var weights = saveData.MaterialWeightList;
        var remaining = Rng.Value();
        for (var pick = 0; pick < count; pick++)
        {
            if (remaining < weights[pick])
            {
                // The picked material drops to 0 and the others gain the step, capped at 1. With
                // four at 0.25 and a step of 0.2, picking the first gives 0, 0.45, 0.45, 0.45; a
                // next value of 0.5 then passes the first two, leaving 0.05, and picks the third.
                saveData.MaterialWeightList =
                    [.. weights.Select((weight, i) => i == pick ? 0 : Math.Min(weight + info.WeightStep, 1))];
                return pick;
            }

            remaining -= weights[pick];
        }

        return -1;
    }
}
