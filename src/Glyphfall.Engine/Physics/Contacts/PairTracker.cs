namespace Glyphfall.Engine;

/// <summary>Keeps the pairs of colliders that touch, and tells of each one's start and end exactly once.</summary>
/// <param name="patience">For how many steps a pair may be apart without ending.</param>
internal abstract class PairTracker<TListener>(
    int patience, Action<TListener, Contact> start, Action<TListener, Contact> end)
    where TListener : class
{
    protected List<Pair> Pairs { get; } = [];

    public void Report()
    {
        var kept = 0;
        for (var i = 0; i < Pairs.Count; i++)
        {
            if (Report(Pairs[i]))
            {
                Pairs[kept++] = Pairs[i];
            }
        }

        Pairs.RemoveRange(kept, Pairs.Count - kept);
    }

    protected Pair Add(Figure a, Figure b)
    {
        Pairs.Add(new Pair(a, b));
        return Pairs[^1];
    }

    /// <returns>Whether the pair goes on.</returns>
    private bool Report(Pair pair)
    {
        // A listener of an earlier pair may have removed one of the two.
        if (!pair.IsAnnounced && pair.IsIntact)
        {
            pair.IsAnnounced = true;
            pair.Tell(start);
        }

        pair.StepsApart = pair.Touches > 0 ? 0 : pair.StepsApart + 1;
        if (pair.IsIntact && pair.StepsApart <= patience)
        {
            return true;
        }

        if (pair.IsAnnounced)
        {
            pair.Tell(end);
        }

        return false;
    }
}
