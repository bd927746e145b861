/*
 * Lets a command report its end: a derived Execute calls OnCompleted, which sets IsCompleted
 * before it raises Completed.
 */
namespace Glyphfall.Game.Frame;

public abstract class AbstractCommand : ICommand
{
    public event Action<ICommand, bool>? Completed;

    public bool IsCompleted { get; private set; }

    public abstract void Execute();

    protected void OnCompleted(bool result)
    {
        IsCompleted = true;
        Completed?.Invoke(this, result);
    }
}
