/*
 * Checks which contact callbacks arrive, how often and in what order. PhysicsRig puts a
 * ContactProbe on its ground and triggers, and a test adds one to a letter where it needs that
 * side too. The tests then compare the complete list of words, so a repeated or missing callback
 * fails as surely as a wrong one.
 */
using static Glyphfall.Tests.Engine.PhysicsRig;

namespace Glyphfall.Tests.Engine;

public sealed class ContactTests : IDisposable
{
    private readonly PhysicsRig _rig = new();

    /// <summary>
    /// A_body_that_leaves_ends_its_contacts turns these words into actions. Its last arm takes any
    /// other word, so a new entry without an arm of its own would merely repeat "unsimulate".
    /// </summary>
    public static TheoryData<string> WaysToLeave => ["destroy", "hide", "disable", "unsimulate"];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_tumbling_letter_passes_a_trigger_once_and_lands_once()
    {
        // The letter consists of two strokes and turns as it falls, so its pieces touch at
        // different times; they still have to count as one visitor.
        var (ground, trigger) = (_rig.Ground(), _rig.Trigger(0, 3, radius: 1));
        var letter = _rig.Letter(P, 0, 6).SceneObject.Rotated(20).Add(new ContactProbe());

        _rig.Host.Advance(4);

        Assert.Equal(["enter", "exit"], trigger.Heard);
        Assert.Equal(["start"], ground.Heard);
        Assert.Equal(["enter", "exit", "start"], letter.Heard);
    }

    [Fact]
    public void Changing_a_bodys_type_restarts_none_of_its_contacts()
    {
        // Resting on the ground, the ring reaches from 0 to 1.16 and the trigger from 0.7 to 1.3,
        // so the ring touches both throughout.
        var (ground, trigger) = (_rig.Ground(), _rig.Trigger(0, 1));
        var body = _rig.Letter(O, 0, 0.6f);

        foreach (var type in new[] { BodyType.Dynamic, BodyType.Kinematic, BodyType.Dynamic })
        {
            body.Type = type;
            _rig.Host.Tick(4);
        }

        _rig.Host.Advance(1);
        Assert.Equal(["enter"], trigger.Heard);
        Assert.Equal(["start"], ground.Heard);
    }

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void A_body_that_leaves_ends_its_contacts(string way)
    {
        var (ground, trigger) = (_rig.Ground(), _rig.Trigger(0, 1));
        var body = _rig.Letter(O, 0, 0.6f);
        _rig.Host.Advance(1);

        Action leave = way switch
        {
            "destroy" => body.SceneObject.Destroy,
            "hide" => () => body.SceneObject.SetActive(false),
            "disable" => () => body.SceneObject.Get<Collider>().Enabled = false,
            _ => () => body.IsSimulated = false,
        };
        leave();
        _rig.Host.Tick();

        Assert.Equal(["enter", "exit"], trigger.Heard);
        Assert.Equal(["start", "end"], ground.Heard);
    }

    [Fact]
    public void Two_bodies_that_reach_a_target_in_one_step_collect_it_once()
    {
        var target = _rig.Trigger(0, 0);
        // The first enter destroys the target while the second letter's is still due in the same
        // step. The letters stand 0.14 apart and fall side by side without touching.
        target.Met = _ => target.SceneObject.Destroy();
        _rig.Letter(I, -0.2f, 3);
        _rig.Letter(I, 0.2f, 3);

        _rig.Host.Advance(2);

        Assert.Equal(["enter"], target.Heard);
    }

    /// <summary>
    /// A step covers 1.33, while the letter overlaps the trigger along only 0.46. With offsets 0
    /// and 0.4 no step ends inside; with 0.8 one ends at 0.2, just within.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(0.8f)]
    public void A_fast_thin_body_misses_no_trigger_that_it_crosses(float offset)
    {
        var trigger = _rig.Trigger(0, 0, radius: 0.1f);
        _rig.Letter(I, -3 - offset, 0).Velocity = new Vector2(80, 0);

        _rig.Host.Tick(10);

        Assert.Equal(["enter", "exit"], trigger.Heard);
    }

    [Fact]
    public void Things_that_stand_still_do_not_trigger_each_other()
    {
        var trigger = _rig.Trigger(0, 0);
        _rig.Ground();
        _rig.Trigger(0.1f, 0);
        _rig.Letter(I, 0, 0.8f, BodyType.Kinematic);
        // This letter falls far to the side and keeps the world stepping, so the silence doesn't
        // come from a world with nothing to move.
        _rig.Letter(O, 5, 3);

        _rig.Host.Advance(1);

        Assert.Empty(trigger.Heard);
    }

    [Fact]
    public void A_trigger_turned_into_a_weightless_body_meets_the_letter_that_it_drifts_to()
    {
        var target = _rig.Trigger(0, 0);
        var body = target.SceneObject.Add(new Body { Type = BodyType.Static });
        _rig.Letter(I, 2, 0, BodyType.Kinematic);
        _rig.Host.Tick();

        (body.Type, body.GravityScale, body.Velocity) = (BodyType.Dynamic, 0, new Vector2(2, 0));
        // The gap of 1.57 closes in about 0.8 s, and after a full second the two still overlap, so
        // no exit follows.
        _rig.Host.Advance(1);

        Assert.Equal(["enter"], target.Heard);
        Assert.Equal(0, body.Position.Y);
    }
}
