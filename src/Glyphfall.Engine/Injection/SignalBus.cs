namespace Glyphfall.Engine;

/// <summary>
/// Lets the objects of a container hear each other by the type of a message, without knowing each other.
/// </summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Delegate?> _handlers = [];

    public void Subscribe<TSignal>(Action<TSignal> handler) =>
        _handlers[typeof(TSignal)] = HandlersOf<TSignal>() + handler;

    public void Unsubscribe<TSignal>(Action<TSignal> handler) =>
        _handlers[typeof(TSignal)] = HandlersOf<TSignal>() - handler;

    public void Fire<TSignal>(TSignal signal) => HandlersOf<TSignal>()?.Invoke(signal);

    private Action<TSignal>? HandlersOf<TSignal>() => (Action<TSignal>?)_handlers.GetValueOrDefault(typeof(TSignal));
}
