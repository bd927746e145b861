/*
 * Checks that an animation is given the seconds since its own start: at a step of 1 s the idle one
 * gets 0 and 1, and the trigger makes "Win" begin at 0 instead of going on from 2.
 */
namespace Glyphfall.Tests.Engine;

public sealed class AnimatorTests
{
    [Fact]
    public void A_trigger_starts_its_animation_from_the_beginning()
    {
        using var host = new HeadlessHost(step: 1);
        var poses = new List<string>();
        var animator = new Animator(seconds => poses.Add($"idle {seconds}"))
        {
            Triggers = { ["Win"] = seconds => poses.Add($"win {seconds}") },
        };
        Scenes.Add(new SceneObject("Figure") { animator });

        host.Tick(2);
        animator.SetTrigger("Win");
        host.Tick(2);

        Assert.Equal(["idle 0", "idle 1", "win 0", "win 1"], poses);
    }
}
