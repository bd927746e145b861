/*
 * Works out postures purely from the time, keeping no state, so an animator may ask for any moment
 * in any order. Waves drive the hips, hands and head, and the puppet derives elbows and knees from
 * the result. Each method also picks the face that suits its mood.
 */
namespace Glyphfall.Content;

/// <summary>The stickmen's animations: each gives the posture at a time in seconds.</summary>
internal static class Postures
{
    /// <summary>Swings its hips and waggles its hands beside its ears.</summary>
    public static Posture Taunting(float seconds)
    {
        var swing = Waves.Sine(seconds, period: 1.3f);
        // Four waggles to a swing, since 1.3 / 0.325 = 4.
        var waggle = Waves.Sine(seconds, period: 0.325f);
        return new Posture(
            StickmanArt.CheekyFace,
            Hips: new Vector2(7 * swing, 52 - (3 * swing * swing)),
            Lean: 11 * swing,
            LeftHand: new Vector2(-43 - (4 * waggle), 20 - (7 * swing)),
            RightHand: new Vector2(43 + (4 * waggle), 20 + (7 * swing)))
        {
            // Outweighs the lean of 11 degrees, to which the puppet adds it, so at full swing the
            // head is turned 9 degrees the other way.
            Tilt = -20 * swing,
            Stance = 24,
        };
    }

    /// <summary>Hands up and knees shaking, it ducks now and then.</summary>
    public static Posture Cowering(float seconds)
    {
        var shiver = Waves.Sine(seconds, period: 0.17f);
        var duck = Waves.Pulse(seconds, period: 2.4f, sharpness: 4);
        return new Posture(
            StickmanArt.ScaredFace,
            Hips: new Vector2(0.8f * shiver, 53 - (10 * duck)),
            Lean: shiver,
            LeftHand: new Vector2(-39 + shiver, 33 + (4 * duck)),
            RightHand: new Vector2(39 + shiver, 33 + (4 * duck)))
        {
            Tilt = 7 * Waves.Sine(seconds, period: 4.8f),
            Stance = 14,
        };
    }

    /// <summary>Jumps for joy.</summary>
    public static Posture Cheering(float seconds)
    {
        var beat = Waves.Sine(seconds, period: 0.55f);
        // Splits one wave into a jump and a crouch that never overlap: a beat of 0.5 lifts by 18,
        // and one of -0.5 lowers the hips to 46.5.
        var (air, crouch) = (Math.Max(beat, 0), Math.Max(-beat, 0));
        return new Posture(
            StickmanArt.HappyFace,
            Hips: new Vector2(0, 53 - (13 * crouch)),
            Lean: 0,
            LeftHand: new Vector2(-43, 18 + (14 * beat)),
            RightHand: new Vector2(43, 18 + (14 * beat)))
        {
            // Twice the beat's period, so the head tips to the other side at each jump.
            Tilt = 9 * Waves.Sine(seconds, period: 1.1f),
            Stance = 17 + (12 * air),
            Lift = 36 * air,
        };
    }
}
