namespace Glyphfall.Engine;

/// <summary>Turns the library's contacts between pieces into collisions between colliders.</summary>
internal sealed class Collisions() : PairTracker<ICollisionListener>(
    Patience,
    static (listener, contact) => listener.OnCollisionStart(contact),
    static (listener, contact) => listener.OnCollisionEnd(contact))
{
    /// <summary>A tumbling body hops a little, and would otherwise land a score of times.</summary>
    private const int Patience = 5;

    /// <summary>Notes that two pieces began (1) or ceased (-1) to touch.</summary>
    public void Count(Figure a, Figure b, int change)
    {
        var pair = Pair.Find(Pairs, a, b) ?? (change > 0 ? Add(a, b) : null);
        pair?.Touches = Math.Max(pair.Touches + change, 0);
    }

    /// <summary>For a new simulation, which reports every touch afresh before any pair's patience runs out.</summary>
    public void Recount() => Pairs.ForEach(static pair => pair.Touches = 0);
}
