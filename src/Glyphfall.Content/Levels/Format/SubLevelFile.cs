using System.Text.Json;

namespace Glyphfall.Content;

/// <summary>A sublevel as it is written. It is read when first needed, and can be shared between runs.</summary>
public sealed class SubLevelFile(string name, string text)
{
    private static readonly JsonDocumentOptions Strictness = new() { AllowDuplicateProperties = false };

    /// <summary>The file's name without its extension, which is the sublevel's name in the catalogue.</summary>
    public string Name { get; } = name;

    public string Text { get; } = text;

    /// <summary>
    /// Leaves one kind of element, or "drawing", without effect, so that a check can tell whether it matters.
    /// </summary>
    public string? InertKind { get; init; }

    /// <exception cref="SubLevelFileException">The file is faulty.</exception>
    public SubLevelPlan Plan => field ??= ReadJson(Text, $"{Name}.json", fields => new SubLevelPlan(fields));

    /// <summary>The catalogue asks this of every file at launch, so it reads no file that can't say yes.</summary>
    public bool OpensAllKeys
    {
        get
        {
            try
            {
                return Text.Contains(SubLevelPlan.AllKeysField, StringComparison.Ordinal) && Plan.OpensAllKeys;
            }
            catch (SubLevelFileException)
            {
                // The fault is reported when the sublevel is loaded.
                return false;
            }
        }
    }

    public static SubLevelFile Load(string path) => new(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

    internal static T ReadJson<T>(string text, string place, Func<Fields, T> read)
    {
        try
        {
            return new Field(JsonElement.Parse(text, Strictness), place).Group(read);
        }
        catch (JsonException failure)
        {
            throw new SubLevelFileException(place, $"expected JSON. {failure.Message}");
        }
    }
}
