using System.Runtime.ExceptionServices;

namespace Glyphfall.Tests;

/// <summary>Runs code on a new thread, for what the system lets a thread change for itself alone.</summary>
internal static class OnThreadOfItsOwn
{
    /// <summary>Waits for the end, and throws what the code threw.</summary>
    public static T Run<T>(Func<T> action)
    {
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = action();
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }
}
