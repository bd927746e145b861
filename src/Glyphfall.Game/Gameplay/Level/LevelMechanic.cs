namespace Glyphfall.Game.Gameplay;

/// <summary>
/// Something that the player does before the letters fall. While it runs, the game window shows its widget.
/// </summary>
public abstract class LevelMechanic : Component
{
    [Inject] private readonly UISystem _uiSystem = null!;

    public event Action? MechanicCompleted;

    public abstract LevelMechanicType MechanicType { get; }

    public virtual void StartMechanic() => _uiSystem.GameWindowData.CurrentMechanic.Value = this;

    public virtual void EndMechanic() => _uiSystem.GameWindowData.CurrentMechanic.Value = null;

    protected void InvokeComplete() => MechanicCompleted?.Invoke();
}
