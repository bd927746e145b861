namespace Glyphfall.Game.Frame;

public sealed class LoadingSettings
{
    /// <summary>The bar fills over this many seconds, and start-up lasts at least as long.</summary>
    public float LoadingTime { get; init; }

    /// <summary>Seconds for each group of the loading screen to fade.</summary>
    public float FadeTime { get; init; }

    public Curve? FadeCurve { get; init; }
}
