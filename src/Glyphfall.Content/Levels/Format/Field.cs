using System.Globalization;
using System.Text.Json;

namespace Glyphfall.Content;

/// <summary>One value of a sublevel file. It knows its place there, so every complaint names its culprit.</summary>
public readonly struct Field(JsonElement json, string place)
{
    /// <summary>Far beyond the stage, and near enough that the physics stays sound.</summary>
    private const float Reach = 100;

    public string Place => place;

    public SubLevelFileException Expected(string what)
    {
        var found = json.GetRawText().ReplaceLineEndings(" ");
        return new(place, $"expected {what}, but found {(found.Length > 40 ? found[..40] + "…" : found)}.");
    }

    public float Number(float min = -Reach, float max = Reach) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var value) && value >= min && value <= max
            ? value
            : throw Expected(string.Create(CultureInfo.InvariantCulture, $"a number from {min} to {max}"));

    /// <summary>In degrees.</summary>
    public float Angle() => Number(-360, 360);

    /// <summary>How many times its usual size a letter comes out.</summary>
    public float LetterScale() => Number(0.3f, 3);

    public int WholeNumber(int min, int max) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var value) && value >= min && value <= max
            ? value
            : throw Expected($"a whole number from {min} to {max}");

    public bool Flag() =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? json.GetBoolean()
            : throw Expected("true or false");

    public string Text() => json.ValueKind == JsonValueKind.String ? json.GetString()! : throw Expected("a text");

    /// <summary>A text of capitals from A to Z.</summary>
    public string Letters(bool allowsSpaces = false) =>
        Text().All(symbol => char.IsAsciiLetterUpper(symbol) || (allowsSpaces && symbol == ' '))
            ? Text()
            : throw Expected(allowsSpaces ? "capital letters and spaces" : "capital letters");

    /// <summary>The name of one of an enumeration's values, in any case.</summary>
    public T Choice<T>()
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Text(), StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(Text(), ignoreCase: true)
            : throw Expected($"one of {string.Join(", ", Enum.GetNames<T>())}");

    public Vector2 Point() => json.ValueKind == JsonValueKind.Array && Items() is [var x, var y]
        ? new Vector2(x.Number(), y.Number())
        : throw Expected("a point [x, y]");

    /// <summary>Two or more points, each apart from the one before.</summary>
    public IReadOnlyList<Vector2> Path()
    {
        const float ShortestStretch = 0.05f;

        var points = Items().ConvertAll(item => item.Point());
        var stretches = points.Zip(points.Skip(1), Vector2.Distance);
        return points.Count >= 2 && stretches.All(length => length >= ShortestStretch)
            ? points
            : throw Expected("two or more points, with some length from each to the next");
    }

    /// <summary>Two opposite corners.</summary>
    public Bounds Box() =>
        Path() is [var a, var b] && a.X != b.X && a.Y != b.Y
            ? Bounds.Of([a, b])
            : throw Expected("two opposite corners");

    public List<Field> Items()
    {
        var listPlace = place;
        return json.ValueKind == JsonValueKind.Array
            ? [.. json.EnumerateArray().Select((item, index) => new Field(item, $"{listPlace}[{index}]"))]
            : throw Expected("a list");
    }

    /// <summary>
    /// Reads an object, and then refuses any field of it that <paramref name="read"/> did not ask for.
    /// </summary>
    public T Group<T>(Func<Fields, T> read)
    {
        var fields = json.ValueKind == JsonValueKind.Object ? new Fields(json, place) : throw Expected("an object");
        var result = read(fields);
        fields.RefuseUnknown();
        return result;
    }
}
