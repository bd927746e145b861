/*
 * Turns a posture into lines and sprites, working from the hips up the back to the shoulders and
 * head. Hands and feet are given as end points, and PaintLimb finds the joint between. The face
 * comes last, to cover the end of the neck.
 */
namespace Glyphfall.Content;

/// <summary>Draws a stickman in a posture.</summary>
internal sealed class Puppet(Color ink) : ElementPicture
{
    private const float LineWidth = 9;
    private const float Back = 40;
    private const float Neck = 38;
    private const float ArmBone = 27;
    private const float LegBone = 26;

    public required Posture Posture { get; set; }

    /// <summary>Worn on the chest.</summary>
    public Sprite? Badge { get; init; }

    protected override void Paint(Painter painter)
    {
        var posture = Posture;
        // Moves everything painted after it, feet included.
        painter.Translate(new Vector2(0, posture.Lift));

        var up = Vector2.UnitY.Rotated(posture.Lean);
        var shoulders = posture.Hips + (up * Back);
        var head = shoulders + (up.Rotated(posture.Tilt) * Neck);
        // Feet sit half a line above the ground so that the stroke's lower edge rests on it. The
        // signs of the bends turn knees outwards and elbows down.
        PaintLimb(painter, posture.Hips, new Vector2(-posture.Stance, LineWidth / 2), LegBone, bend: -1);
        PaintLimb(painter, posture.Hips, new Vector2(posture.Stance, LineWidth / 2), LegBone, bend: 1);
        painter.DrawLine(posture.Hips, shoulders, LineWidth, ink);
        painter.DrawLine(shoulders, head, LineWidth, ink);
        PaintLimb(painter, shoulders, shoulders + posture.LeftHand, ArmBone, bend: 1);
        PaintLimb(painter, shoulders, shoulders + posture.RightHand, ArmBone, bend: -1);

        if (Badge is not null)
        {
            PaintSprite(painter, Badge, posture.Hips + (up * Back * 0.36f), posture.Lean);
        }

        PaintSprite(painter, posture.Face, head, posture.Lean + posture.Tilt);
    }

    private static void PaintSprite(Painter painter, Sprite sprite, Vector2 center, float degrees)
    {
        // Restores the painter on return, so the badge's shift and turn don't carry over to the
        // face.
        using var scope = painter.Save();
        painter.Translate(center);
        painter.Rotate(degrees);
        painter.DrawSprite(sprite);
    }

    /// <summary>Two bones of equal length, with their joint to the left of the way (1) or to its right (-1).</summary>
    private void PaintLimb(Painter painter, Vector2 root, Vector2 tip, float bone, int bend)
    {
        var half = (tip - root) / 2;
        // By Pythagoras: a hand at (-43, 20) gives half a length of 23.7, so a bone of 27 puts the
        // elbow 12.9 aside. Beyond two bones' reach the clamp gives 0, and the limb is drawn
        // straight and stretched.
        var aside = MathF.Sqrt(Math.Max((bone * bone) - half.LengthSquared(), 0));
        var joint = root + half + (half.Direction().Rotated(90 * bend) * aside);
        painter.DrawLine(root, joint, LineWidth, ink);
        painter.DrawLine(joint, tip, LineWidth, ink);
    }
}
