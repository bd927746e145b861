/*
 * Checks that a pile of letters ends in exactly the same poses whatever went on before their
 * release, and that an idle world costs nothing. Drop builds a fresh rig, places the row in the
 * way its arguments ask for, releases it and returns the final poses. The tests compare these
 * without tolerance, so a difference in the last bit of a float fails them.
 */
using Glyphfall.Authoring;
using static Glyphfall.Tests.Engine.PhysicsRig;

namespace Glyphfall.Tests.Engine;

[Collection(nameof(Alone))]
public sealed class DeterminismTests
{
    private const int LetterCount = 8;

    [Theory]
    [InlineData(100, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(3, false, true, false)]
    [InlineData(0, false, false, true)]
    [InlineData(7, true, true, true)]
    public void The_same_row_falls_the_same_way_whatever_came_before(
        int thought, bool backwards, bool typos, bool slides) =>
        Assert.Equal(Drop(), Drop(thought, backwards, typos, slides));

    [Fact]
    public void Worlds_on_parallel_threads_do_not_disturb_each_other()
    {
        var alone = Drop();

        // Sixteen worlds run on the thread pool, so state shared between them would show up as a
        // differing pose.
        Assert.All(Enumerable.Range(0, 16).AsParallel().Select(_ => Drop()), outcome => Assert.Equal(alone, outcome));
    }

    [Fact]
    public void A_world_in_which_nothing_can_move_neither_steps_the_library_nor_allocates()
    {
        using var rig = new PhysicsRig();
        var steps = 0;
        rig.World.LibraryStepStarting += () => steps++;
        rig.Ground();
        rig.Trigger(0, 2);
        rig.Letter(P, 0, 5, BodyType.Kinematic);
        rig.Letter(I, 3, 2).GravityScale = 0;
        // These ticks come before the measurement, so that what the first ones set up isn't
        // counted.
        rig.Host.Tick(5);

        Assert.Equal(0, Allocations.Of(() => rig.Host.Tick(100)));
        Assert.Equal(0, steps);
    }

    /// <summary>Drops a row into a funnel, where it piles up chaotically, and gives every letter's last pose.</summary>
    private static Pose[] Drop(int thought = 0, bool backwards = false, bool typos = false, bool slides = false)
    {
        using var rig = new PhysicsRig();
        var funnel = new EdgeCollider();
        funnel.SetPoints([new(-7, 4), new(-1, 0), new(0, -0.2f), new(1, 0), new(7, 4)]);
        rig.Place(funnel);
        // A letter that gets in here is switched off in mid-run, which makes removal part of what
        // has to repeat.
        rig.Trigger(4, 3).Met = other => other.SceneObject.SetActive(false);
        if (slides)
        {
            // The world's own object moves during the fall, yet the poses have to equal those of a
            // world at rest, so they must be relative to that object.
            rig.Root.At(10.8f, 0).Transform.TweenLocalPosition(new Vector2(-3.3f, 0.7f), 2);
        }

        var letters = new Body[LetterCount];
        // Going backwards changes only the order of creation: the index still decides a letter's
        // shape and column, so the results line up.
        foreach (var i in Enumerable.Range(0, LetterCount).OrderBy(i => backwards ? -i : i))
        {
            // The typo takes the letter's place for the ticks of `thought` and is destroyed before
            // the real one comes.
            var typo = typos ? rig.Letter(O, (i * 1.3f) - 4.5f, 6, BodyType.Kinematic) : null;
            rig.Host.Tick(thought);
            typo?.SceneObject.Destroy();
            letters[i] = rig.Letter(new[] { P, I, O }[i % 3], (i * 1.3f) - 4.5f, 6, BodyType.Kinematic);
        }

        // Letters wait as kinematic bodies and are released together in index order, however they
        // were created.
        Array.ForEach(letters, letter => letter.Type = BodyType.Dynamic);
        rig.Host.Advance(4);
        return Array.ConvertAll(letters, letter => rig.World.PoseOf(letter.Transform));
    }
}
