using System.Diagnostics.CodeAnalysis;

namespace Glyphfall.Game.Frame;

/// <summary>Restarts or stops work through the field in which its owner holds the cancellation source.</summary>
public static class CancellationUtil
{
    /// <summary>Cancels the running work and gives the token for the next.</summary>
    public static CancellationToken RefreshToken([NotNull] ref CancellationTokenSource? source)
    {
        CancelToken(ref source);
        source = new CancellationTokenSource();
        return source.Token;
    }

    public static void CancelToken(ref CancellationTokenSource? source)
    {
        // A source that was cancelled elsewhere may have been released too, and would refuse a second time.
        if (source is { IsCancellationRequested: false })
        {
            source.Cancel();
        }

        source?.Dispose();
        source = null;
    }
}
