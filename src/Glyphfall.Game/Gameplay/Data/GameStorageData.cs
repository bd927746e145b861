using System.Text.Json;
using System.Text.Json.Serialization;

// The namespace is part of the record's key in the preferences.
namespace Letter.Native.Data;

/// <summary>Each dictionary has entries only for the types that the player has met.</summary>
public sealed class GameStorageData : StorageData, IJsonOnDeserialized
{
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public Dictionary<MaterialChangerType, MaterialSaveData> MaterialDataDictionary { get; } = [];

    /// <summary>The free uses left.</summary>
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public Dictionary<HintType, int> HintsCountDictionary { get; } = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        // The serializer refuses null for a member, but not for a dictionary's value.
        if (MaterialDataDictionary.ContainsValue(null!))
        {
            throw new JsonException($"An entry of {nameof(MaterialDataDictionary)} is null.");
        }

        // It also reads too large a number as infinity, which it can't write: no save would work again.
        if (!MaterialDataDictionary.Values.All(entry => entry.MaterialWeightList.TrueForAll(float.IsFinite)))
        {
            throw new JsonException($"A weight in {nameof(MaterialDataDictionary)} is out of range.");
        }

        // Play never takes a count below zero, and a hint would then be free for ever, its count drawn behind the ad.
        if (HintsCountDictionary.FirstOrDefault(entry => entry.Value < 0) is { Value: < 0 } negative)
        {
            throw new JsonException($"Its count of {negative.Key} hints, {negative.Value}, is out of range.");
        }
    }
}
