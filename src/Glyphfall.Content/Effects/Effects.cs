/*
 * Ties each particle type to a template that builds its effect. Settings hands Preset a function,
 * which the template's factory calls for a scene object with a PooledParticle and the effect's
 * emitters. An emitter pairs a style from Sparks with the bursts that say how many particles start
 * and when. All emitters share the draw order Depth.Effects.
 */
namespace Glyphfall.Content;

/// <summary>The particle effects, each a few systems from the back to the front.</summary>
public static class Effects
{
    /// <summary>
    /// Gold stands twice, so an even pick among the entries gives it half of the particles.
    /// </summary>
    private static readonly Color[] Golds = [Palette.Gold, Palette.Amber, Palette.Gold, Palette.Orange];
    private static readonly Color[] Blues = [Palette.Blue, Palette.Sky];

    /// <summary>
    /// The two portals share Warp, which needs its colours and so is wrapped in a lambda, while the
    /// others are passed as they are.
    /// </summary>
    public static ParticleSettings Settings() => new()
    {
        ParticlePresets =
        [
            Preset(ParticleType.TargetCollect, GemBurst),
            Preset(ParticleType.CurrencyCollect, StarBurst),
            Preset(ParticleType.ResultConfetti, Confetti),
            Preset(ParticleType.Stickman, KnockOut),
            Preset(ParticleType.CannonShot, Blast),
            Preset(ParticleType.LetterDestroy, Shatter),
            Preset(ParticleType.Portal_blue, () => Warp(Palette.Blue, Palette.Sky)),
            Preset(ParticleType.Portal_orange, () => Warp(Palette.Orange, Palette.Amber)),
            Preset(ParticleType.OpenMechanicItem, Unlock),
        ],
    };

    /// <summary>
    /// The glints come in four pairs, 0.06 apart from 0.05 on, so the last pair starts at 0.23,
    /// when the burst is already under way.
    /// </summary>
    private static SceneObject[] GemBurst() =>
    [
        Emitter(Sparks.Ripple(Palette.Amber, size: 2.3f), new Burst(1)),
        Emitter(Sparks.Rays(Palette.Gold), new Burst(10)),
        Emitter(Sparks.Shards(Golds), new Burst(14)),
        Emitter(Sparks.Glints(Color.White, Palette.Gold), new Burst(2, Time: 0.05f, Cycles: 4, Interval: 0.06f)),
    ];

    private static SceneObject[] StarBurst() =>
    [
        Emitter(Sparks.Ripple(Palette.Sky, size: 1.9f), new Burst(1)),
        Emitter(Sparks.Stars(Blues), new Burst(9)),
    ];

    /// <summary>Two volleys from each side of the playfield's foot, around the stage's centre.</summary>
    private static SceneObject[] Confetti() =>
    [
        Emitter(Sparks.Confetti(heading: 65), new Burst(45), new Burst(25, Time: 0.16f)).At(-5.6f, -3.6f),
        Emitter(Sparks.Confetti(heading: 115), new Burst(45), new Burst(25, Time: 0.16f)).At(5.6f, -3.6f),
    ];

    /// <summary>
    /// The with expression changes a copy of the style, so the puffs start from a tall, narrow area
    /// here while those of Blast keep their own.
    /// </summary>
    private static SceneObject[] KnockOut() =>
    [
        Emitter(Sparks.Puffs(Color.White, Palette.Track) with { Area = new Vector2(0.2f, 1) }, new Burst(14)),
        Emitter(Sparks.Rays(Palette.Ink), new Burst(8)),
        Emitter(Sparks.Stars(Golds), new Burst(7)),
    ];

    private static SceneObject[] Blast() =>
    [
        Emitter(Sparks.Puffs(Color.White, Palette.Track, Palette.Faded), new Burst(8), new Burst(4, Time: 0.08f)),
        Emitter(Sparks.Rays(Palette.Amber, Palette.Orange), new Burst(9)),
    ];

    private static SceneObject[] Shatter() =>
    [
        Emitter(Sparks.Ripple(Palette.Red, size: 2), new Burst(1)),
        Emitter(Sparks.Shards(Palette.Ink, Palette.Ink, Palette.Steel, Palette.Red), new Burst(20)),
    ];

    /// <summary>
    /// The second ring follows 0.11 after the first, and the three rounds of four glints fill the
    /// time between and just after.
    /// </summary>
    private static SceneObject[] Warp(Color deep, Color light) =>
    [
        Emitter(Sparks.Ripple(deep, size: 2.1f), new Burst(1, Cycles: 2, Interval: 0.11f)),
        Emitter(Sparks.Glints(deep, light), new Burst(4, Cycles: 3, Interval: 0.06f)),
    ];

    /// <summary>
    /// The scale is set on each emitter's object, so the shared styles keep their sizes. The joined
    /// colours hold four golds to two blues.
    /// </summary>
    private static SceneObject[] Unlock() =>
    [
        Emitter(Sparks.Rays(Palette.Gold), new Burst(12)).Scaled(1.6f),
        Emitter(Sparks.Stars([.. Golds, .. Blues]), new Burst(16)).Scaled(1.3f),
    ];

    /// <summary>
    /// The emitters are made inside the factory, so every object it builds gets its own set.
    /// Calling the function outside would put the same emitters into each of them.
    /// </summary>
    private static ParticleSettings.ParticlePreset Preset(ParticleType type, Func<SceneObject[]> emitters) =>
        new(new Template<PooledParticle>(() => new SceneObject($"{type}") { new PooledParticle(), emitters() }), type);

    private static SceneObject Emitter(ParticleStyle style, params Burst[] bursts) =>
        new("Emitter") { new ParticleSystem(style) { Bursts = bursts, DrawOrder = Depth.Effects } };
}
