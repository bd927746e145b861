namespace Glyphfall.Game.Gameplay;

/// <summary>Leads the player through one mechanic, for as long as its sublevel runs.</summary>
public abstract class BaseTutorial
{
    public abstract void Init();

    public abstract void DeInit();

    /// <summary>Records one completion.</summary>
    protected abstract void CompleteTutorial();
}
