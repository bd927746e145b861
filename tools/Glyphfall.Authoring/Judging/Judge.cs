/*
 * Measures a sublevel by playing it and turns the figures into faults. Examine runs Measure first,
 * and then joins the limits in FaultsOf, the HouseRules and the timing of cuts. A
 * SubLevelFileException or AuthoringException in these steps becomes the verdict's only fault, so
 * one broken file doesn't stop a check of many. MedianGuessRate works across verdicts, and its
 * caller compares it with the limit.
 */
namespace Glyphfall.Authoring;

/// <summary>Rules out a sublevel that can't be won, needs a perfect hand, or is won by anything.</summary>
public static class Judge
{
    public const double HighestMedianGuessRate = 0.05;

    private const int Guesses = 200;
    private const double LowestSturdiness = 0.9;
    private const double HighestGuessRate = 0.10;
    private const double HighestIntroducingGuessRate = 0.30;
    private const float ShortestCutWindow = 0.33f;

    /// <param name="file">The sublevel.</param>
    /// <param name="previous">The one before it in its level, whose row it inherits.</param>
    public static Verdict Examine(SubLevelFile file, SubLevelFile? previous)
    {
        var level = Campaign.NumberOf(file);
        // Only the first sublevel of a level that opens a chapter introduces, and FaultsOf allows
        // it more lucky guesses.
        var verdict = new Verdict(file.Name, level, Introduces: previous is null && Chapters.Opens(level));
        try
        {
            var solution = file.Plan.Solution ?? throw new AuthoringException("it has no recorded solution");
            verdict = Measure(verdict, file, solution);
            var faults = FaultsOf(verdict)
                .Concat(HouseRules.BrokenBy(file, level, previous))
                .Concat(TimingFaults(file, solution));
            // The rules are lazy and run only as this list is filled, so it must stay inside the
            // try. The figures measured by then are kept even if a rule throws.
            return verdict with { Faults = [.. faults] };
        }
        catch (Exception failure) when (failure is SubLevelFileException or AuthoringException)
        {
            return verdict with { Faults = [failure.Message] };
        }
    }

    /// <summary>Level 1 is meant to be won by its only letter, so it is left out.</summary>
    public static double MedianGuessRate(IEnumerable<Verdict> verdicts)
    {
        var rates = verdicts.Where(verdict => verdict.Level != 1).Select(verdict => verdict.GuessRate).Order().ToList();
        // An even count averages the middle two: of four rates, those at indexes 1 and 2. With
        // three rates both indexes are 1.
        return rates.Count == 0 ? 0 : (rates[(rates.Count - 1) / 2] + rates[rates.Count / 2]) / 2;
    }

    private static Verdict Measure(Verdict verdict, SubLevelFile file, Answer solution)
    {
        var guesses = new Guesser(file.Plan, seed: 1).Next(Guesses);

        // A small row repeats its guesses, and the same answer always has the same outcome.
        var distinct = guesses.DistinctBy(guess => guess.ToString()).ToList();
        var lucky = Trials.Winners(file, distinct).Select(guess => guess.ToString()).ToHashSet();
        var lost = distinct.FindAll(guess => !lucky.Contains(guess.ToString()));
        var features = Chapters.FeaturesOf(verdict.Level, file.Plan);

        // Repeated guesses count each time: one winning answer guessed three times adds 3 of 200,
        // or 0.015, to the rate.
        return verdict with
        {
            Wins = Trials.Wins(file, solution),
            Sturdiness = Math.Round(Trials.Sturdiness(file, solution), 2),
            GuessRate = (double)guesses.Count(guess => lucky.Contains(guess.ToString())) / Guesses,
            FeatureMatters = features.Count == 0 ? null : features.TrueForAll(Matters),
        };

        // Plays with this kind made inert. It matters if the solution then loses or, for a hazard,
        // if a guess that lost before now wins.
        bool Matters(string kind)
        {
            var inert = new SubLevelFile(file.Name, file.Text) { InertKind = kind };

            // An inert rope is gone, and leaves nothing to swipe across.
            var answer = kind == Chapters.Rope ? solution with { Cuts = [] } : solution;
            return !Trials.Wins(inert, answer) || (Chapters.IsHazard(kind) && Trials.Winners(inert, lost).Count > 0);
        }
    }

    private static IEnumerable<string> FaultsOf(Verdict verdict)
    {
        if (!verdict.Wins)
        {
            yield return "its solution loses";
        }

        // Sturdiness was rounded to two places in Measure, so 0.897 passes as 0.90.
        if (verdict.Sturdiness < LowestSturdiness)
        {
            yield return "its solution needs too steady a hand";
        }

        if (verdict.Level != 1
            && verdict.GuessRate > (verdict.Introduces ? HighestIntroducingGuessRate : HighestGuessRate))
        {
            yield return "too many guesses win it";
        }

        // Null, for a sublevel with no feature to test, is no fault.
        if (verdict.FeatureMatters == false)
        {
            yield return "an element that it is about makes no difference";
        }
    }

    private static IEnumerable<string> TimingFaults(SubLevelFile file, Answer solution)
    {
        // The window is measured only if the solution cuts something, so one without cuts can't
        // fail here.
        if (solution.Cuts.Count > 0 && Trials.CutWindow(file, solution) is var window and < ShortestCutWindow)
        {
            yield return $"its cut must be timed to within {window:0.00} s";
        }
    }
}
