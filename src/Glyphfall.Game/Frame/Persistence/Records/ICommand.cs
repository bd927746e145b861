namespace Glyphfall.Game.Frame;

public interface ICommand
{
    /// <summary>Carries the command and whether it succeeded.</summary>
    event Action<ICommand, bool> Completed;

    void Execute();
}
