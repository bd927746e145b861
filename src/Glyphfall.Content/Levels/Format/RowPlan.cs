namespace Glyphfall.Content;

/// <summary>The typing row of a sublevel file.</summary>
/// <param name="At">The middle of a narrow letter on the first point.</param>
/// <param name="Points">How many typing points it has.</param>
/// <param name="StartLetters">The letters that are there from the start, with the point where each begins.</param>
public sealed record RowPlan(Vector2 At, int Points, IReadOnlyList<(char Letter, int Point)> StartLetters)
{
    private const int MostPoints = 18;

    internal static RowPlan Read(Fields fields)
    {
        var points = fields["points"].WholeNumber(1, MostPoints);
        return new(fields["at"].Point(), points, fields.Optional("start") is { } start ? ReadStart(start, points) : []);
    }

    /// <summary>Written as it would be typed: a space leaves one point free.</summary>
    private static List<(char, int)> ReadStart(Field field, int points)
    {
        var letters = new List<(char, int)>();
        var point = 0;
        foreach (var symbol in field.Letters(allowsSpaces: true))
        {
            if (symbol != ' ')
            {
                letters.Add((symbol, point));
            }

            point += Letters.PointsOf(symbol);
        }

        return point <= points ? letters : throw field.Expected($"letters that fit on {points} points");
    }
}
