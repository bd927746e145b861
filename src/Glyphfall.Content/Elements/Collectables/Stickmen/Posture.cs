namespace Glyphfall.Content;

/// <summary>How a puppet stands, in stage units from the ground between its feet. Elbows and knees follow.</summary>
/// <param name="Face">The head's picture.</param>
/// <param name="Hips">Where the legs meet.</param>
/// <param name="Lean">Of the back, in degrees.</param>
/// <param name="LeftHand">From the shoulders.</param>
/// <param name="RightHand">From the shoulders.</param>
internal readonly record struct Posture(Sprite Face, Vector2 Hips, float Lean, Vector2 LeftHand, Vector2 RightHand)
{
    /// <summary>Of the head on the back, in degrees.</summary>
    public float Tilt { get; init; }

    /// <summary>Each foot's distance from the middle.</summary>
    public float Stance { get; init; } = 20;

    /// <summary>The height of a jump.</summary>
    public float Lift { get; init; }
}
