namespace Glyphfall.Game.Frame;

/// <summary>
/// Operations over sequences. <c>ToList</c>, <c>Max</c> and <c>Min</c> are no extension methods, because they would
/// take over calls meant for LINQ, whose <c>Max</c> gives the key and not the element.
/// </summary>
public static class SequenceExtensions
{
    public static void Do<T>(this IEnumerable<T>? sequence, Action<T> action)
    {
        if (sequence is null)
        {
            Log.Error("enumerable is null");
            return;
        }

        foreach (var element in sequence)
        {
            action(element);
        }
    }

    public static List<T> ToList<T>(IEnumerable<T> sequence) => [.. sequence];

    public static T RandomElement<T>(this IReadOnlyList<T> list) => list.Count > 0
        ? list[Rng.Range(0, list.Count)]
        : throw new ArgumentException($"There is no {typeof(T).Name} to choose from.", nameof(list));

    /// <summary>The earliest element with the largest key. Missing elements are skipped.</summary>
    public static T? Max<T, TKey>(IEnumerable<T?>? sequence, Func<T, TKey> keyOf)
        where T : class => Best(sequence, keyOf, order => order > 0);

    /// <summary>The earliest element with the smallest key. Missing elements are skipped.</summary>
    public static T? Min<T, TKey>(IEnumerable<T?>? sequence, Func<T, TKey> keyOf)
        where T : class => Best(sequence, keyOf, order => order < 0);

    /// <summary>The elements of the first sequence, each at most as often as the second holds it.</summary>
    public static IEnumerable<T> DuplicateIntersect<T>(
        this IEnumerable<T> first, IEnumerable<T> second, IEqualityComparer<T>? comparer = null)
        where T : notnull
    {
        var remaining = second.CountBy(element => element, comparer).ToDictionary(comparer);
        foreach (var element in first)
        {
            if (remaining.GetValueOrDefault(element) > 0)
            {
                remaining[element]--;
                yield return element;
            }
        }
    }

    private static T? Best<T, TKey>(IEnumerable<T?>? sequence, Func<T, TKey> keyOf, Func<int, bool> isBetter)
        where T : class
    {
        if (sequence is null)
        {
            Log.Error("Enumerable is null.");
            return null;
        }

        T? best = null;
        foreach (var element in sequence.OfType<T>())
        {
            if (best is null || isBetter(Comparer<TKey>.Default.Compare(keyOf(element), keyOf(best))))
            {
                best = element;
            }
        }

        return best;
    }
}
