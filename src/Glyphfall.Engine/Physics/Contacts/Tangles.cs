namespace Glyphfall.Engine;

/// <summary>
/// Colliders that find themselves inside each other pass through each other until they have parted. Otherwise a body
/// released across a line would hang on it at great cost, and two released in one spot would burst apart.
/// </summary>
internal sealed class Tangles
{
    private readonly List<Pair> _pairs = [];

    public bool Holds(Figure a, Figure b) => Pair.Find(_pairs, a, b) is not null;

    public void FindNew(Roster roster)
    {
        var solids = roster.Others.FindAll(figure => figure.IsSolid);
        foreach (var figure in solids.Where(figure => figure.Rigid.Kind == BodyType.Dynamic))
        {
            foreach (var other in solids)
            {
                if (CanTangle(figure, other) && !Holds(figure, other) && AreInside(figure, other))
                {
                    _pairs.Add(new Pair(figure, other));
                }
            }
        }

        solids.ForEach(figure => figure.IsNew = false);
    }

    /// <returns>Whether any pair must collide again.</returns>
    public bool DropParted() => _pairs.RemoveAll(static pair => !pair.IsIntact || !AreInside(pair.A, pair.B)) > 0;

    private static bool CanTangle(Figure figure, Figure other)
    {
        var wasReleased = figure.Rigid.Body is { WasReleased: true };
        return other.Rigid != figure.Rigid && (other.Collider is EdgeCollider
            ? wasReleased || figure.IsNew || other.IsNew
            : wasReleased && other.Rigid.Kind == BodyType.Dynamic);
    }

    private static bool AreInside(Figure a, Figure b) => Overlap.Between(a, a.Rigid.Pose, b, b.Rigid.Pose);
}
