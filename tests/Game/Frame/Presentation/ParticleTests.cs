/*
 * Checks how pooled effects turn the bursts of their particle systems into particles, and how a
 * ParticlesManager picks the effect for a type. Most tests build an effect or a manager with the
 * helpers at the end, emit, advance the host and count particle positions. The authored effects
 * are instead judged by comparing rendered pixels with a blank picture.
 */
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class ParticleTests : IDisposable
{
    /// <summary>
    /// A lifetime of 60 seconds outlasts the counting tests, so the number of positions equals the
    /// number of particles emitted so far.
    /// </summary>
    private static readonly ParticleStyle Still = new() { Lifetime = 60 };

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Bursts_are_replayed_on_time_for_each_of_two_overlapping_requests()
    {
        // Bursts fall at 0.1, 0.3 and 0.5 seconds. The counts are taken at 0.05, 0.2, 0.35, 0.5
        // and 0.65, and each burst adds 5 particles for each of the two requests, hence steps of
        // 10.
        var system = new ParticleSystem(Still) { Bursts = [new(5, Time: 0.1f, Cycles: 3, Interval: 0.2f)] };
        var effect = Effect(system);
        var counts = new List<int>();

        effect.Emit(Vector2.Zero);
        effect.Emit(Vector2.One);
        for (var i = 0; i < 5; i++)
        {
            _host.Advance(i == 0 ? 0.05f : 0.15f);
            counts.Add(system.Positions.Count());
        }

        Assert.Equal([0, 10, 20, 30, 30], counts);
    }

    /// <summary>
    /// Each burst holds one particle, so the count shows how many bursts were played: 12 are cut to
    /// 10, while a forced count of 7 replaces them. No bursts, or a burst of zero cycles, gives
    /// nothing. Both systems must reach the full number, so it is not shared out between them.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(12, 1, 0, 10)]
    [InlineData(12, 1, 7, 7)]
    public void Every_system_plays_ten_bursts_at_most_or_else_the_forced_count(
        int bursts, int cycles, int forceCount, int expected)
    {
        ParticleSystem[] systems = [System(), System()];

        Effect(systems).Emit(Vector2.Zero, forceCount);
        _host.Advance(1);

        Assert.All(systems, system => Assert.Equal(expected, system.Positions.Count()));

        ParticleSystem System() => new(Still) { Bursts = [.. Enumerable.Repeat(new Burst(1, Cycles: cycles), bursts)] };
    }

    [Fact]
    public void A_badly_authored_system_is_corrected_and_emits_at_its_offset_from_the_target()
    {
        var system = new ParticleSystem(Still) { Space = ParticleSpace.Local, Scaling = ParticleScaling.Local };
        _host.ExpectError("[ParticlesManager] prefab:Effect; particles system: Sparks. Must be scaled mode Hierarchy");
        _host.ExpectError("prefab:Effect; particle system: Sparks. Must be in sumulation space World");
        var effect = Effect(system);
        // The offset can be set only now, because Effect is what gives the system its scene
        // object. A target of (5, 5) and an offset of (0, 1) give (5, 6).
        system.SceneObject.At(0, 1);

        effect.Emit(new Vector2(5, 5), forceCount: 1);

        Assert.Equal((ParticleSpace.World, ParticleScaling.Hierarchy), (system.Space, system.Scaling));
        Assert.Equal([new Vector2(5, 6)], system.Positions);
    }

    [Fact]
    public void The_first_preset_of_a_type_wins_and_a_type_without_one_is_ignored()
    {
        // Two presets share a type and differ only in burst size, so a single particle proves that
        // the first was used.
        var manager = Manager(new ParticleSettings { ParticlePresets = [Shot(count: 1), Shot(count: 2)] });

        manager.Emit(ParticleType.CannonShot, Vector2.Zero);
        manager.Emit(ParticleType.Stickman, Vector2.Zero);
        _host.Tick();

        Assert.Single(Assert.Single(Scenes.FindAll<ParticleSystem>()).Positions);

        static ParticleSettings.ParticlePreset Shot(int count) => new(
            new(() => new SceneObject("Shot")
            {
                new PooledParticle(),
                new ParticleSystem(Still) { Bursts = [new(count)] },
            }),
            ParticleType.CannonShot);
    }

    [Fact]
    public void Each_authored_effect_shows_at_once_and_leaves_nothing_behind()
    {
        var manager = Manager(Effects.Settings());
        var blank = Look();

        // The types run one after another in one scene, so an effect that had not vanished after
        // 3.1 seconds would spoil the comparison for the next.
        Assert.All(Enum.GetValues<ParticleType>(), type =>
        {
            manager.Emit(type, Vector2.Zero);
            _host.Advance(0.1f);
            Assert.NotEqual(blank, Look());

            _host.Advance(3);
            Assert.Equal(blank, Look());
        });

        byte[] Look() => Picture.Of(_host.Run, 54, 96).Pixels;
    }

    [Fact]
    public void The_longest_lifetime_is_found_and_there_must_be_one()
    {
        // A lifetime given as a range counts with its upper end, so 1 to 2 beats the fixed 1.5.
        var effect = Effect(new(Still with { Lifetime = 1.5f }), new(Still with { Lifetime = new(1, 2) }));

        Assert.Equal(2, ParticleUtility.CalculateMaxLifetime(effect.SceneObject));
        Assert.EndsWith(
            ".ParticleUtility CalculateMaxLifetime: particle systems is null or empty",
            Assert.Throws<ArgumentException>(() => ParticleUtility.CalculateMaxLifetime([])).Message);
    }

    private static PooledParticle Effect(params ParticleSystem[] systems) => Scenes.Add(new SceneObject("Effect")
    {
        new PooledParticle(),
        systems.Select(system => new SceneObject("Sparks") { system }),
    }).Get<PooledParticle>();

    private static ParticlesManager Manager(ParticleSettings settings)
    {
        var manager = new ParticlesManager();
        // The settings are handed over before the manager enters the scene, as no container does
        // it here.
        manager.Construct(settings);
        Scenes.Add(new SceneObject("Manager") { manager });
        return manager;
    }
}
