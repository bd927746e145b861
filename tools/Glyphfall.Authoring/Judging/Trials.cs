namespace Glyphfall.Authoring;

/// <summary>Plays answers on one sublevel, each in a fresh game. Every result depends on fixed seeds alone.</summary>
public static class Trials
{
    private const int Replays = 20;
    private const float LargestNudge = 0.02f;
    private const int LargestCutSlip = 3;
    private const float Tick = 1f / 60;

    public static bool Wins(SubLevelFile file, Answer answer, Func<Vector2>? tremor = null)
    {
        using var player = Player.On(file);
        return player.Play(answer, tremor) == Outcome.Won;
    }

    /// <summary>The answers that win, in their order, played on every core.</summary>
    public static List<Answer> Winners(SubLevelFile file, IEnumerable<Answer> answers, Action? onPlayed = null) =>
    [
        .. InParallel(answers, answer =>
        {
            var wins = Wins(file, answer);
            onPlayed?.Invoke();
            return wins ? answer : null;
        }).OfType<Answer>(),
    ];

    /// <summary>The share of replays that still win when given by an unsteady hand.</summary>
    public static float Sturdiness(SubLevelFile file, Answer answer)
    {
        return (float)InParallel(Enumerable.Range(1, Replays), WinsUnsteadily).Count(wins => wins) / Replays;

        bool WinsUnsteadily(int seed)
        {
            var random = new RandomStream((ulong)seed);
            var slipped = CutLater(answer, random.Range(-LargestCutSlip, LargestCutSlip + 1));
            return Wins(file, slipped, () => random.Range(0, LargestNudge) * Vectors.FromAngle(random.Range(0f, 360)));
        }
    }

    /// <summary>The seconds around the answer's cuts, up to one, within which cutting still wins.</summary>
    public static float CutWindow(SubLevelFile file, Answer answer)
    {
        const int Reach = 30;

        var wins = InParallel(Enumerable.Range(-Reach, 2 * Reach), ticks => Wins(file, CutLater(answer, ticks)));
        var earlier = wins.Take(Reach).Reverse().TakeWhile(won => won).Count();
        var later = wins.Skip(Reach).TakeWhile(won => won).Count();
        return later > 0 ? (earlier + later) * Tick : 0;
    }

    private static Answer CutLater(Answer answer, int ticks) =>
        answer with { Cuts = [.. answer.Cuts.Select(at => at + (ticks * Tick))] };

    internal static TResult[] InParallel<T, TResult>(IEnumerable<T> items, Func<T, TResult> play)
    {
        var inputs = items.ToArray();
        var results = new TResult[inputs.Length];
        try
        {
            Parallel.For(0, inputs.Length, index => results[index] = play(inputs[index]));
        }
        catch (AggregateException failures) when (failures.InnerException is AuthoringException refusal)
        {
            throw refusal;
        }

        return results;
    }
}
