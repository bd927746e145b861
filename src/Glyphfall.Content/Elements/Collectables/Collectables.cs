/*
 * Builds the scene objects for treasures and stickmen. Each method joins a kinematic body, a
 * collider, a behaviour that is given the body, and an animator whose closure moves the pictures.
 * The elements call these methods and then place the result, so a closure may read the body's
 * position only when it runs. Stickmen also hand their animator and a chest transform to their
 * behaviour, which is why these are held in variables before the object is put together.
 */
namespace Glyphfall.Content;

/// <summary>
/// The templates of goals and hazards. A treasure's origin is its centre, a stickman's the ground under its feet.
/// Only pictures are animated, so what collides stays exactly where it was put.
/// </summary>
public static class Collectables
{
    private const float TreasureRadius = 0.4f;

    private const float StickmanHeight = 1.6f;

    private const float StickmanWidth = 0.6f;
    /// <summary>
    /// 1.6 + 0.55 = 2.15 above the feet, so the bubble hangs clear of the collider's top.
    /// </summary>
    private const float BubbleHeight = StickmanHeight + 0.55f;

    public static SceneObject Target()
    {
        var body = new Body { Type = BodyType.Kinematic };
        var glint = Picture("Glint", Treasures.Glint).At(-0.2f, 0.24f);
        var gem = Picture("Gem", Treasures.Gem);
        var halo = Picture("Halo", Treasures.Halo, Depth.Marks);
        // As a child of the gem, the glint bobs with it, and its offset is measured from the gem's
        // centre.
        gem.Add(glint);

        return new SceneObject("Target")
        {
            body,
            new CircleCollider(TreasureRadius) { IsTrigger = true },
            new TargetCollectable(body) { ParticleType = ParticleType.TargetCollect },
            new Animator(seconds =>
            {
                // Read at each tick, because the object is placed only after this method returns.
                // At (10, 5) the head start is 10 * 0.3 + 5 * 0.2 = 4 seconds.
                var time = seconds + HeadStart(body);
                gem.At(0, 0.045f * Waves.Sine(time, period: 2.4f));
                // Shares the gem's period and phase, so the halo is widest, at 1.08, when the gem
                // is highest.
                halo.Scaled(1 + (0.08f * Waves.Sine(time, period: 2.4f)));
                glint.Scaled(1.2f * Waves.Pulse(time, period: 3.1f, sharpness: 16)).Rotated(90 * time);
            }),
            halo,
            gem,
        };
    }

    public static SceneObject ScoreItem()
    {
        var body = new Body { Type = BodyType.Kinematic };
        var star = Picture("Star", Treasures.Star);

        return new SceneObject("ScoreItem")
        {
            body,
            new CircleCollider(TreasureRadius) { IsTrigger = true },
            new ScoreCollectable(body) { ParticleType = ParticleType.CurrencyCollect },
            new Animator(seconds => star.Rotated(12 * Waves.Sine(seconds + HeadStart(body), period: 2))),
            star,
        };
    }

    /// <summary>Wears a bullseye and the halo of a target, and asks for it.</summary>
    public static SceneObject Stickman()
    {
        var body = new Body { Type = BodyType.Kinematic };
        // A puppet requires a posture, so it gets the one at time zero until the animator first
        // runs.
        var puppet = new Puppet(Palette.Ink) { Posture = Postures.Taunting(0), Badge = StickmanArt.Bullseye };
        var animator = new Animator(seconds => puppet.Posture = Postures.Taunting(seconds + HeadStart(body)));
        var chest = Picture("Halo", Treasures.Halo, Depth.Marks).At(0, StickmanHeight / 2).Scaled(1.25f);

        return new SceneObject("Stickman")
        {
            body,
            StickmanCollider(),
            puppet,
            animator,
            new Stickman(body, animator, chest.Transform),
            chest,
        };
    }

    public static SceneObject Hostage()
    {
        var body = new Body { Type = BodyType.Kinematic };
        var puppet = new Puppet(Palette.Berry) { Posture = Postures.Cowering(0) };
        // Draws nothing: it only gives the behaviour a transform at the middle of the body, 0.8
        // above the feet.
        var chest = new SceneObject("Chest").At(0, StickmanHeight / 2);
        var plea = new SceneObject("Plea")
        {
            new SpriteRenderer(StickmanArt.Bubble) { Shadow = Depth.Shadow },
            new TextRenderer("Not me!", TextStyles.Badge with { Size = 35, Color = Palette.Berry }),
        }.At(0, BubbleHeight);
        var animator = new Animator(seconds =>
        {
            puppet.Posture = Postures.Cowering(seconds);
            plea.At(0, BubbleHeight + (0.03f * Waves.Sine(seconds, period: 1.2f)));
        })
        {
            // The behaviour's trigger name is the key here. This animation sets only the posture
            // and leaves the plea's height alone.
            Triggers = { [HostageStickman.WinTrigger] = seconds => puppet.Posture = Postures.Cheering(seconds) },
        };

        return new SceneObject("Hostage")
        {
            body,
            StickmanCollider(),
            puppet,
            animator,
            new HostageStickman(body, animator, chest.Transform, plea),
            chest,
            plea,
        };
    }

    private static SceneObject Picture(string name, Sprite sprite, int depth = Depth.Elements) =>
        new(name) { new SpriteRenderer(sprite) { DrawOrder = depth } };

    /// <summary>
    /// The line runs from 0.3 to 1.3 and reaches half its width beyond each end, so the collider
    /// spans 0 to 1.6.
    /// </summary>
    private static StrokeCollider StickmanCollider() => new(
        [new PathStroke([new(0, StickmanWidth / 2), new(0, StickmanHeight - (StickmanWidth / 2))], StickmanWidth)]);

    /// <summary>Seconds that depend on the place, so that neighbours don't move in step.</summary>
    private static float HeadStart(Component thing) =>
        Vector2.Dot(thing.Transform.LocalPosition, new Vector2(0.3f, 0.2f));
}
