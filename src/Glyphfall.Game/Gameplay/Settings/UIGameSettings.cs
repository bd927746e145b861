namespace Glyphfall.Game.Gameplay;

public sealed class UIGameSettings
{
    /// <summary>The fail window offers the skip from this many failures on.</summary>
    public int FailCountBeforeSkipButtonAppear { get; init; }
}
