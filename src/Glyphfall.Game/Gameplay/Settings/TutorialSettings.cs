namespace Glyphfall.Game.Gameplay;

/// <summary>The timing of the hint hand, the keys' bounce and the drawing tutorial. Times are seconds.</summary>
public sealed class TutorialSettings
{
    /// <summary>The hesitation after which the hand points at a letter.</summary>
    public float LetterHintDelay { get; init; }

    /// <summary>The hesitation, over a full row, after which the hand points at the start key.</summary>
    public float StartHintDelay { get; init; }

    public float FinalBounceScale { get; init; }

    /// <summary>Of each leg of the bounce.</summary>
    public float BounceTime { get; init; }

    public Curve? BounceCurve { get; init; }

    /// <summary>Of one stroke of the drawing tutorial's hand.</summary>
    public float DrawingAnimationTime { get; init; }

    /// <summary>A point drawn nearer than this to the hand's stroke, in world units, sends the hand away.</summary>
    public float DrawingOffset { get; init; }

    public Curve? DrawingCurve { get; init; }
}
