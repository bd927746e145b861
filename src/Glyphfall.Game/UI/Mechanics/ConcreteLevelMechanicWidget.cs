namespace Glyphfall.Game.UI;

/// <summary>A widget that knows its mechanic's class.</summary>
public abstract class ConcreteLevelMechanicWidget<T> : MechanicWidget
    where T : LevelMechanic
{
    protected T? ConcreteLevelMechanic { get; private set; }

    public override void ShowWidget(LevelMechanic levelMechanic) => ConcreteLevelMechanic = levelMechanic as T;
}
