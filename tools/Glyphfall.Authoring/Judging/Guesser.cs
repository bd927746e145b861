using System.Text;

namespace Glyphfall.Authoring;

/// <summary>Answers a sublevel without looking at it. Every guess is one that the start key accepts.</summary>
public sealed class Guesser(SubLevelPlan plan, ulong seed)
{
    private const float ShortestLine = 1;

    private readonly RandomStream _random = new(seed);
    private readonly string _symbols =
        (plan.OpensAllKeys ? string.Concat(Alphabet.All.Select(glyph => glyph.Character)) : plan.Keys) + ' ';

    public Answer Next()
    {
        var ropes = plan.Elements.Count(element => element.Kind == Chapters.Rope);

        // Late enough for any row and line to be finished.
        var dropAt = ropes > 0 ? Rounded(_random.Range(2f, 4f)) : 0;
        return new Answer
        {
            Word = plan.HasTyping ? Word() : "",
            Lines = plan.Drawing is { } drawing ? [.. Times(_random.Range(1, 3), () => Line(drawing.Zone))] : [],
            DropAt = dropAt,
            Cuts = [.. Times(ropes, () => Rounded(dropAt + _random.Range(-1f, 3f)))],
        };
    }

    public List<Answer> Next(int count) => [.. Times(count, Next)];

    private static IEnumerable<T> Times<T>(int count, Func<T> make) => Enumerable.Range(0, count).Select(_ => make());

    /// <summary>So that a guess is still the same guess when an author copies it into a file.</summary>
    private static float Rounded(float value) => MathF.Round(value, 2);

    /// <summary>Any length that the row has room for, with the space as likely as each key.</summary>
    private string Word()
    {
        var room = plan.Row.Points - plan.Row.StartLetters.Sum(start => Letters.PointsOf(start.Letter));
        while (true)
        {
            var word = new StringBuilder();
            for (var left = _random.Range(1, room + 1); left > 0; left -= Letters.PointsOf(word[^1]))
            {
                word.Append(_symbols[_random.Range(0, _symbols.Length)]);
            }

            var trimmed = word.ToString().TrimEnd();
            if (trimmed.Length > 0 || plan.Row.StartLetters.Count > 0)
            {
                // A lone space is the least that wakes the start key.
                return trimmed.Length > 0 ? trimmed : " ";
            }
        }
    }

    /// <summary>One straight stroke or two, anywhere in the zone.</summary>
    private List<Vector2> Line(Bounds zone)
    {
        var inside = zone.Grown(-0.05f);
        var shortest = Math.Min(ShortestLine, inside.Size.Length() / 2);
        while (true)
        {
            var points = Times(_random.Range(2, 4), () => new Vector2(
                Rounded(_random.Range(inside.Min.X, inside.Max.X)),
                Rounded(_random.Range(inside.Min.Y, inside.Max.Y)))).ToList();
            if (points.Zip(points.Skip(1), Vector2.Distance).All(length => length >= shortest))
            {
                return points;
            }
        }
    }
}
