/*
 * Checks when particles appear, how long they live and where they go, by moving a headless host's
 * time on and reading the system's positions or bounds. The last test keeps effects apart from the
 * game's random numbers, which must come out the same for a seed with or without particles.
 */
namespace Glyphfall.Tests.Engine;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Bursts_play_on_time_until_stopped_and_their_particles_live_on()
    {
        var system = new ParticleSystem(new ParticleStyle { Lifetime = 1 }) { Bursts = [new(2, 0.1f, 9, 0.2f)] };
        Scenes.Add(new SceneObject("Sparks") { system });

        system.Play();
        _host.Advance(0.4f);
        system.Stop();
        _host.Advance(0.5f);
        // Pairs came at 0.1 s and 0.3 s, and the stop at 0.4 s held back the next. At 0.9 s all
        // four are younger than their lifetime of 1 s; at 1.4 s none is.
        Assert.Equal(4, system.Positions.Count());

        _host.Advance(0.5f);
        Assert.Empty(system.Positions);
    }

    [Theory]
    [InlineData(ParticleSpace.World, ParticleScaling.Hierarchy, 3, 0)]
    [InlineData(ParticleSpace.World, ParticleScaling.Local, 1, 0)]
    [InlineData(ParticleSpace.Local, ParticleScaling.Hierarchy, 3, 5)]
    public void Particles_move_with_their_space_and_at_their_scale(
        ParticleSpace space, ParticleScaling scaling, float x, float y)
    {
        var style = new ParticleStyle { Speed = 2, Heading = 0 };
        var system = new ParticleSystem(style) { Space = space, Scaling = scaling };
        var parent = Scenes.Add(new SceneObject("Parent") { new SceneObject("Sparks") { system } }.Scaled(3));

        system.Emit(Vector2.Zero, 1);
        // Moved only after the particle is out: one in local space goes up by 5 with its parent,
        // one in world space stays. Half a second at speed 2 makes 1 unit, or 3 where the parent's
        // scale counts.
        parent.At(0, 5);
        _host.Advance(0.5f);

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), system.Bounds.Center), 1e-4f);
    }

    [Fact]
    public void Particles_take_nothing_from_the_random_numbers_of_the_game()
    {
        var system = Scenes.Add(new SceneObject("Sparks")).Add(new ParticleSystem(new ParticleStyle()));

        system.Emit(Vector2.Zero, 10);

        // A new stream of the same seed gives its first number, which Rng must still have to give
        // after ten particles.
        Assert.Equal(new RandomStream(_host.Run.Options.Seed).Value(), Rng.Value());
    }
}
