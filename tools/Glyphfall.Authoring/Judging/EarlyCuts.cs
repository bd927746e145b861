namespace Glyphfall.Authoring;

/// <summary>
/// Finds the ropes whose letter, cut while the player still types, comes to rest over the row. Typed letters would
/// then appear inside it, and push it away in one frame when they fall.
/// </summary>
public static class EarlyCuts
{
    /// <summary>Long enough for a freed letter to fall, to be shot by a cannon, and to roll to a stop.</summary>
    private const float LongestSettling = 10;

    /// <summary>How long a letter must stay as slow as the rest check asks: a thrown one stops at its peak.</summary>
    private const float StillFor = 0.5f;

    public static IEnumerable<string> LettersOverRow(SubLevelFile file)
    {
        if (!file.Plan.HasTyping || file.Plan.Solution is not { } solution)
        {
            return [];
        }

        // Each rope is cut with the row empty and with the solution on it, at every moment that a player may.
        var trials = file.Plan.Elements.Index()
            .Where(entry => entry.Item.Kind == Chapters.Rope)
            .SelectMany((entry, rope) => RowCover.Moments.SelectMany(moment => new Trial[]
            {
                new(rope, entry.Index + 1, moment, Typed: null),
                new(rope, entry.Index + 1, moment, solution),
            }));
        return Trials.InParallel(trials, trial => Fault(file, trial)).OfType<string>();
    }

    private static string? Fault(SubLevelFile file, Trial trial)
    {
        using var player = Player.On(file);
        var subLevel = player.SubLevel;
        var isWon = false;
        subLevel.SubLevelCompleted += () => isWon = true;
        var row = RowArea(player, file.Plan.Row);
        var readyAt = StepCount(player);

        if (trial.Typed is { } answer)
        {
            player.Enter(answer);
        }

        var cutter = subLevel.SceneObject.FindAll<RopeCutter>()[trial.Rope];
        var freed = player.LetterParts.FindAll(cutter.IsHolding);
        player.Host.AdvanceUntil(() => StepCount(player) - readyAt >= trial.Moment / Time.FixedStep);
        player.Cut(trial.Rope);

        var restCheck = player.Resolve<LetterGameSettings>().VelocityToFail;
        var stillTicks = 0;
        for (var left = TicksIn(LongestSettling); left > 0 && stillTicks < TicksIn(StillFor); left--)
        {
            player.Host.Tick();

            // A letter that wins before the drop takes its sublevel away, and leaves nothing over the row.
            if (isWon)
            {
                return null;
            }

            stillTicks = freed.TrueForAll(part => !part.IsActiveAndEnabled || IsStill(part, restCheck))
                ? stillTicks + 1
                : 0;
        }

        if (!freed.Exists(part => part.IsActiveAndEnabled && part.Collider.Bounds.Overlaps(row)))
        {
            return null;
        }

        var where = stillTicks < TicksIn(StillFor)
            ? $"is still moving over the row {LongestSettling} s later"
            : "comes to rest over the row";
        return $"the letter of element {trial.Element}, a rope, cut {trial.Moment:0.0} s in, {where}, "
            + (trial.Typed is null ? "while the row is empty" : "with the solution typed");
    }

    /// <summary>As the rest check has it: a letter that a cannon or a portal holds is on its way.</summary>
    private static bool IsStill(GameLetterElement part, float restCheck) =>
        !part.IsInteract && part.Body.Velocity.LengthSquared() < restCheck;

    /// <summary>Where the row's letters stand, and its points beneath them.</summary>
    private static Bounds RowArea(Player player, RowPlan row)
    {
        var half = new Vector2(Alphabet.PointSpacing, Alphabet.Height) / 2;
        var end = row.At + new Vector2((row.Points - 1) * Alphabet.PointSpacing, 0);
        return player.Typing.SceneObject.FindAll<TypingPoint>()
            .Select(point => point.SpriteRenderer.Bounds)
            .Aggregate(new Bounds(row.At - half, end + half), (area, dot) => area.Union(dot));
    }

    private static int StepCount(Player player) => player.SubLevel.SceneObject.Get<PhysicsWorld>().StepCount;

    private static int TicksIn(float seconds) => (int)MathF.Round(seconds / Time.FixedStep);

    /// <param name="Rope">Counted among the sublevel's ropes.</param>
    /// <param name="Element">Counted among all of its elements, from 1, as the other rules name them.</param>
    /// <param name="Moment">Seconds after the sublevel is ready.</param>
    /// <param name="Typed">What is on the row by then, if anything.</param>
    private readonly record struct Trial(int Rope, int Element, float Moment, Answer? Typed);
}
