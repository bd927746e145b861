namespace Glyphfall.Game.UI;

/// <summary>The controls of one type of mechanic, shown below the playfield while it runs.</summary>
public abstract class MechanicWidget : Component
{
    public LevelMechanicType MechanicType { get; init; } = LevelMechanicType.LineDraw;

    public abstract void ShowWidget(LevelMechanic levelMechanic);

    public abstract void HideWidget();
}
