/*
 * Checks when the hooks of a component run as its object is shown, hidden, moved, destroyed or
 * copied, and how searches treat hidden objects. Probed makes an object with a HookProbe that
 * writes each hook into _calls; with no name given, the entries are the bare hook names. Changes
 * made between ticks show which hooks run at once and which wait for the frame.
 */
namespace Glyphfall.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hooks_follow_every_show_and_hide_of_a_parent()
    {
        var parent = Scenes.Add(new SceneObject("Parent") { Probed() }.Inactive());
        _host.Tick();
        Assert.Empty(_calls);

        for (var show = 0; show < 2; show++)
        {
            parent.SetActive(true);
            _host.Tick();
            parent.SetActive(false);
            _host.Tick();
        }

        // "create" and "first" come once, however often the parent is shown, while "enable" and
        // "disable" come with each show and hide.
        Assert.Equal(["create", "enable", "first", "update", "disable", "enable", "update", "disable"], _calls);
    }

    [Fact]
    public void The_first_frame_hook_waits_for_a_frame_in_which_the_object_is_shown()
    {
        var probed = Scenes.Add(Probed());
        // The object is hidden before any frame has run, so the first tick passes it by and
        // "first" comes only in the second.
        probed.SetActive(false);
        _host.Tick();
        probed.SetActive(true);
        _host.Tick();

        Assert.Equal(["create", "enable", "disable", "enable", "first", "update"], _calls);
    }

    [Fact]
    public void An_object_that_hides_itself_on_creation_is_never_enabled()
    {
        var shy = new SceneObject("Shy");
        // The probe calls InHook within the hook, so the object is hidden while its creation is
        // still going on. It is added after the object is made because the lambda needs the
        // variable.
        shy.Add(new HookProbe(_calls) { InHook = _ => shy.SetActive(false) });
        Scenes.Add(shy);
        _host.Tick();

        Assert.Equal(["create"], _calls);
    }

    [Fact]
    public void A_destroyed_object_counts_as_none_at_once_and_goes_at_the_end_of_the_frame()
    {
        var child = Probed();
        var parent = Scenes.Add(new SceneObject("Parent") { child });
        _calls.Clear();

        parent.Destroy();
        // Only the parent was destroyed, yet the child's component already counts as gone,
        // although no hook has run.
        Assert.False(child.Get<HookProbe>().Exists());
        Assert.Empty(Scenes.FindAll<HookProbe>());
        Assert.Empty(_calls);

        _host.Tick();
        Assert.Equal(["disable", "destroy"], _calls);
        Assert.Empty(Scenes.Loaded.Children);
    }

    [Fact]
    public void Moving_into_or_out_of_a_destroyed_parent_ends_an_object_once()
    {
        var (leaver, joiner) = (Probed("leaver"), Scenes.Add(Probed("joiner")));
        var doomed = Scenes.Add(new SceneObject("Doomed") { leaver });

        doomed.Destroy();
        // Leaving after the destruction doesn't save the one, and the other is lost by joining.
        // Each must be destroyed once, not again for its new or old parent.
        leaver.Reparent(Scenes.Loaded);
        joiner.Reparent(doomed);
        _host.Tick();

        Assert.Equal(["leaver destroy", "joiner destroy"], _calls.FindAll(call => call.Contains("destroy")));
        Assert.Empty(Scenes.Loaded.Children);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("first")]
    [InlineData("update")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void An_error_in_a_hook_is_logged_and_the_others_still_run(string failing)
    {
        // The error is announced before the object is added, since "create" already runs then and
        // the next tick would throw for an unexpected one.
        _host.ExpectError("Broken hook");
        // The faulty probe writes into a list of its own, so _calls holds only the healthy one's
        // hooks. It comes first in the object, so an error that got out would keep the healthy
        // one's hook from running.
        var faulty = new HookProbe([]) { InHook = hook => Assert.True(hook != failing, "Broken hook") };

        var pair = Scenes.Add(new SceneObject("Pair") { faulty, new HookProbe(_calls) });
        _host.Tick();
        pair.Destroy();
        _host.Tick();

        Assert.Equal(["create", "enable", "first", "update", "disable", "destroy"], _calls);
    }

    [Fact]
    public void A_search_goes_by_the_descendants_own_flags()
    {
        var (shown, hidden) = (Probed(), Probed().Inactive());
        var parent = Scenes.Add(new SceneObject("Parent") { shown, hidden }.Inactive());

        // The parent is inactive, but that doesn't count: "shown" is found by its own flag and
        // "hidden" is left out by its own.
        Assert.Equal([shown.Get<HookProbe>()], parent.FindAll<HookProbe>());
        Assert.Equal(2, parent.FindAll<HookProbe>(includeInactive: true).Count);
    }

    [Fact]
    public void A_copy_is_named_after_its_template_and_keeps_its_place_when_reparented()
    {
        var turned = Scenes.Add(new SceneObject("Turned").At(1, 2).Rotated(90).Scaled(2));
        var copy = new Template<HookProbe>(() => Probed().At(3, 0)).Copy(turned).SceneObject;

        copy.Reparent(Scenes.Loaded);

        Assert.Equal("Probed(Clone)", copy.Name);
        // The place (3, 0) is doubled to (6, 0), turned by 90 degrees to (0, 6) and moved by (1,
        // 2) to (1, 8). The small range allows for rounding in the turn.
        Assert.InRange(Vector2.Distance(new Vector2(1, 8), copy.Transform.LocalPosition), 0, 1e-4f);
        Assert.Equal(90, copy.Transform.LocalRotation);
    }

    private SceneObject Probed(string name = "") => new("Probed") { new HookProbe(_calls, name) };
}
