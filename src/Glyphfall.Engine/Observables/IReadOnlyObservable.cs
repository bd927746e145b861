namespace Glyphfall.Engine;

public interface IReadOnlyObservable<out T>
{
    T Value { get; }

    /// <summary>Calls back at once with the current value, then at every change until the result is disposed.</summary>
    IDisposable Subscribe(Action<T> callback);
}
