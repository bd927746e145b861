using System.Text.Json;

namespace Glyphfall.Content;

/// <summary>An object of a sublevel file. The fields that its reader asks for are the ones that it may have.</summary>
public sealed class Fields(JsonElement json, string place)
{
    private readonly List<string> _known = [];

    /// <summary>How errors name this object.</summary>
    public string Place { get; set; } = place;

    /// <summary>A field that must be there.</summary>
    public Field this[string name] =>
        Optional(name) ?? throw new SubLevelFileException(Place, $"expected the field \"{name}\".");

    public Field? Optional(string name)
    {
        _known.Add(name);
        return json.TryGetProperty(name, out var value) ? new Field(value, $"{Place}, {name}") : null;
    }

    internal void RefuseUnknown()
    {
        foreach (var field in json.EnumerateObject())
        {
            if (!_known.Contains(field.Name))
            {
                throw new SubLevelFileException(
                    Place,
                    $"expected only {string.Join(", ", _known.Distinct())}, but found the field \"{field.Name}\".");
            }
        }
    }
}
