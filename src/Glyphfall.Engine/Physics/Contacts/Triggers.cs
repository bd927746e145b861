/*
 * Tests triggers against other colliders after a simulated step. Known pairs are refreshed first,
 * then new visitors are sought, and the inherited report afterwards turns the touches into calls.
 */
namespace Glyphfall.Engine;

/// <summary>Finds what enters and leaves the triggers.</summary>
internal sealed class Triggers() : PairTracker<ITriggerListener>(
    patience: 0,
    static (listener, contact) => listener.OnTriggerEnter(contact.Other),
    static (listener, contact) => listener.OnTriggerExit(contact.Other))
{
    /// <summary>A fast body is tested this often along its path, so that it cannot skip a trigger.</summary>
    private const float SampleSpacing = 0.3f;

    public void Test(Roster roster)
    {
        foreach (var pair in Pairs)
        {
            // While both stand still the last result holds, so a body at rest inside stays inside.
            if (pair.A.Rigid.IsMoving || pair.B.Rigid.IsMoving)
            {
                pair.Touches = OverlapAt(1, pair.A, pair.B) ? 1 : 0;
            }
        }

        foreach (var trigger in roster.Triggers)
        {
            foreach (var visitor in roster.Others)
            {
                // Comparing reaches is a cheap first sieve before the exact shapes are sampled.
                if ((trigger.Rigid.IsMoving || visitor.Rigid.IsMoving) && trigger.Reach.Overlaps(visitor.Reach))
                {
                    TestEntry(trigger, visitor);
                }
            }
        }
    }

    private static bool OverlapAt(float share, Figure trigger, Figure visitor) =>
        Overlap.Between(visitor, visitor.Rigid.During(share), trigger, trigger.Rigid.During(share));

    private static Vector2 TravelOf(Rigid rigid) => rigid.Pose.Position - rigid.Start.Position;

    private void TestEntry(Figure trigger, Figure visitor)
    {
        if (trigger.Rigid == visitor.Rigid || Pair.Find(Pairs, trigger, visitor) is not null)
        {
            return;
        }

        // Only movement relative to each other counts: two that travel alike need one sample.
        var travel = Vector2.Distance(TravelOf(trigger.Rigid), TravelOf(visitor.Rigid));
        // A travel of 0.7 gives 3 samples, at shares 1/3, 2/3 and 1. No travel still gives one, so
        // the division below is never by zero.
        var samples = (int)(travel / SampleSpacing) + 1;
        for (var i = samples; i > 0; i--)
        {
            if (OverlapAt((float)i / samples, trigger, visitor))
            {
                // A hit only earlier on the path starts with no touches, so with no patience the
                // next report announces both entry and exit.
                Add(trigger, visitor).Touches = i == samples ? 1 : 0;
                return;
            }
        }
    }
}
