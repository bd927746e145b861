/*
 * Checks how PoolManager creates, hands out, takes back and destroys copies of a template. The
 * pool comes from the container of a started game, and Probe, the pooled component, writes down
 * each hook that the pool calls on it. Tests take copies through Get, free them directly, by
 * timeout or by a level load, and then look at the copies' state, identity and number.
 */
namespace Glyphfall.Tests.Game;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost _host = new FrameRig().Start();
    private readonly Template<Probe> _template = Probes();

    private PoolManager Pool => _host.Run.Container.Resolve<PoolManager>();

    /// <summary>
    /// Inactive copies are included because a free copy is deactivated. Only those under the pool's
    /// own object are found, not those given another parent.
    /// </summary>
    private List<Probe> Made => Pool.SceneObject.FindAll<Probe>(includeInactive: true);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_copy_goes_through_its_hooks_in_order_and_is_placed_before_it_spawns()
    {
        var probe = Pool.Get<Probe>(_template, new Vector2(3, 4), rotation: 90);
        Assert.Equal((false, true), (probe.IsFree, probe.SceneObject.IsActive));
        Assert.Equal(90, probe.Transform.Rotation);

        Pool.FreeObject(probe);

        // A new copy is first returned to the pool like a used one and only then spawned, which is
        // why "before return" appears twice. The position inside spawn shows that placing comes
        // before that hook.
        Assert.Equal("create prepare init before return spawn(3,4) before return", string.Join(' ', probe.Calls));
        Assert.Equal((true, false), (probe.IsFree, probe.SceneObject.IsActive));
    }

    [Fact]
    public void The_oldest_free_copy_is_handed_out_and_a_new_one_only_when_none_is_free()
    {
        var (first, second) = (Get(), Get());
        // They are freed in reverse, so getting first back before second shows that age is counted
        // from creation and not from the return.
        second.Free();
        first.Free();

        Assert.Equal([first, second], [Get(), Get()]);
        Assert.Equal(2, Made.Count);
    }

    [Fact]
    public void Copies_are_prepared_once_and_a_specific_one_is_handed_out_free_or_not()
    {
        Pool.Prepare(_template, PooledObjectType.Save, 3);
        // The second call adds nothing, even though it asks for more copies than the first.
        Pool.Prepare(_template, PooledObjectType.Save, 5);
        Assert.Equal([true, true, true], Made.Select(probe => probe is { IsFree: true, Type: PooledObjectType.Save }));
        var last = Made[2];

        Assert.Equal([last, last], [GetSpecific(last), GetSpecific(last)]);
        // A copy unknown to the pool leads to a new one, although two prepared copies are still
        // free.
        Assert.Same(GetSpecific(new Probe()), Made[3]);

        Probe GetSpecific(Probe wanted) => Pool.GetSpecific<Probe>(_template, wanted, default, 0);
    }

    [Fact]
    public void A_timeout_counts_game_time_and_an_early_return_cancels_it()
    {
        // The first use ends after 1.5 of its 2 seconds. At half speed 3.9 seconds are 1.95 of
        // game time and 4.1 are 2.05, so the copy is freed between the two checks. A countdown
        // left over from the first use would end after one second.
        var template = Probes(timeout: 2);
        var probe = Get(template);
        _host.Advance(1.5f);
        probe.Free();
        Get(template);
        Time.Scale = 0.5f;

        _host.Advance(3.9f);
        Assert.False(probe.IsFree);
        _host.Advance(0.2f);
        Assert.True(probe.IsFree);
    }

    [Fact]
    public void A_level_load_takes_back_the_copies_of_every_template()
    {
        Probe[] probes = [Get(), Get(), Get(Probes())];
        // With a timeout of zero the copies stay out however long the game runs, so only the load
        // can free them.
        _host.Advance(5);
        Assert.DoesNotContain(probes, probe => probe.IsFree);

        _ = _host.Run.Container.Resolve<LevelFlowController>().Load();
        _host.Advance(1);

        Assert.All(probes, probe => Assert.True(probe.IsFree));
    }

    [Fact]
    public void A_copy_stays_with_a_foreign_parent_and_is_dropped_when_it_dies_with_it()
    {
        var parent = Scenes.Add(new SceneObject("Parent").At(5, 5));
        var probe = Pool.Get<Probe>(_template, Vector2.One, 0, parent);
        Assert.Equal(Vector2.One, probe.Transform.Position);
        probe.Free();
        // Asking without a parent gives the same copy, still under the foreign one.
        Assert.Same(parent, Get().SceneObject.Parent);
        probe.Free();

        parent.Destroy();
        // The record is cleared after the destruction, so any hook called on the dead copy by
        // FreeAll or the next Get would show.
        probe.Calls.Clear();
        Pool.FreeAll();

        Assert.NotSame(probe, Get());
        Assert.Empty(probe.Calls);
    }

    [Fact]
    public void Destroying_a_templates_copies_leaves_the_others_and_lets_it_start_afresh()
    {
        // Destroying the copies of a template that has none yet must do no harm.
        Pool.DestroyAll(_template);
        var (doomed, other) = (Get(), Get(Probes()));

        Pool.DestroyAll(_template);
        Pool.Prepare(_template, PooledObjectType.Save, 2);

        // Three copies remain: the one of the other template and the two prepared afresh.
        Assert.Equal((true, false, 3), (doomed.IsDestroyed, other.IsDestroyed, Made.Count));
    }

    /// <summary>
    /// Each call makes a separate template, and the pool keeps the copies of each apart.
    /// </summary>
    private static Template<Probe> Probes(float timeout = 0) =>
        new(() => new SceneObject("Probe") { new Probe { FreeTimeout = timeout } });

    private Probe Get(Template? template = null) => Pool.Get<Probe>(template ?? _template, default, 0);

    private sealed class Probe : PooledBehaviour
    {
        public List<string> Calls { get; } = [];

        public override void Prepare(PooledObjectType type)
        {
            Calls.Add("prepare");
            base.Prepare(type);
        }

        public override void Init() => Calls.Add("init");

        public override void SpawnFromPool()
        {
            Calls.Add($"spawn({Transform.Position.X},{Transform.Position.Y})");
            base.SpawnFromPool();
        }

        public override void BeforeReturnToPool() => Calls.Add("before");

        public override void ReturnToPool()
        {
            Calls.Add("return");
            base.ReturnToPool();
        }

        protected override void OnCreate() => Calls.Add("create");
    }
}
