/*
 * Checks a sublevel against rules on its keys, the visible area, covered points, early rope cuts
 * and the word left from the sublevel before. BrokenBy yields a message for each breach, and runs
 * each check only as its caller reads on. It needs a recorded solution, which Judge makes sure of
 * before calling.
 */
namespace Glyphfall.Authoring;

/// <summary>What every sublevel of the campaign keeps to, beyond its measured figures.</summary>
internal static class HouseRules
{
    /// <summary>A rounded end may touch the playfield's edge.</summary>
    private const float Leeway = 0.05f;

    public static IEnumerable<string> BrokenBy(SubLevelFile file, int level, SubLevelFile? previous)
    {
        var plan = file.Plan;
        var word = plan.Solution!.Word;

        // With keys ABC the word CAB breaks this rule, while CA leaves B over. Level 1 and rows
        // open to all keys are exempt.
        if (level > 1 && plan is { HasTyping: true, OpensAllKeys: false } && plan.Keys.All(word.Contains))
        {
            yield return "it offers no key that its solution leaves out";
        }

        foreach (var stray in OutOfView(file))
        {
            yield return $"{stray} reaches beyond the playfield";
        }

        foreach (var covered in RowCover.CoveredPoints(file))
        {
            yield return covered;
        }

        foreach (var fallen in EarlyCuts.LettersOverRow(file))
        {
            yield return fallen;
        }

        if (previous?.Plan is not { HasTyping: true, Solution: { } carried } before || !plan.HasTyping)
        {
            yield break;
        }

        // The carried word is tried only when keys and row are shared, and then with this
        // sublevel's own lines, cuts and drop time.
        if (before.Keys != plan.Keys || before.Row.At != plan.Row.At || before.Row.Points != plan.Row.Points)
        {
            yield return $"it does not share its keys and row with {previous.Name}";
        }
        else if (Trials.Wins(file, plan.Solution with { Word = carried.Word }))
        {
            yield return $"the word carried over from {previous.Name} wins it";
        }
    }

    /// <summary>
    /// The result is a list and not a lazy query, because the bounds are read from a live scene
    /// that is disposed on return.
    /// </summary>
    private static List<string> OutOfView(SubLevelFile file)
    {
        using var player = Player.On(file);
        var row = file.Plan.Row;
        // The row's position is the centre of its first point: five points span four spacings, and
        // half a point at each end makes five.
        var halfPoint = new Vector2(Alphabet.PointSpacing, Alphabet.Height) / 2;
        var rowEnd = row.At + new Vector2((row.Points - 1) * Alphabet.PointSpacing, 0);

        // A fan's stream may blow out of view, and the floors lie there.
        var things = player.SubLevel.SceneObject.FindAll<Collider>()
            .Where(collider => collider.Enabled
                && (!collider.IsTrigger || collider.SceneObject.FindAbove<BaseCollectable>() is not null))
            .Select(collider => (collider.SceneObject.Name, collider.Bounds))
            .Append((Name: "The row", Bounds: new Bounds(row.At - halfPoint, rowEnd + halfPoint)))
            .Append((Name: "The draw zone", Bounds: file.Plan.Drawing?.Zone ?? default));

        // A thing lies inside when joining its bounds to the playfield leaves the playfield as it
        // was.
        var playfield = StageAreas.Playfield.Grown(Leeway);
        return
        [
            .. things.Where(thing => playfield.Union(thing.Bounds) != playfield)
                .Select(thing => $"{thing.Name} at {thing.Bounds.Center:0.0}"),
        ];
    }
}
