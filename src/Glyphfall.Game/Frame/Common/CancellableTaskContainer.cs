using System.Diagnostics.CodeAnalysis;

namespace Glyphfall.Game.Frame;

/// <summary><see cref="CancellationUtil"/> for an owner of several jobs: disposing it cancels them all.</summary>
public sealed class CancellableTaskContainer : IDisposable
{
    private readonly List<CancellationTokenSource> _sources = [];

    /// <summary>The sources handed out and not yet cancelled.</summary>
    public IReadOnlyList<CancellationTokenSource> AsyncsContainer => _sources;

    public CancellationToken RefreshToken([NotNull] ref CancellationTokenSource? source)
    {
        CancelToken(ref source);
        var token = CancellationUtil.RefreshToken(ref source);
        _sources.Add(source);
        return token;
    }

    public void CancelToken(ref CancellationTokenSource? source)
    {
        if (source is not null)
        {
            _sources.Remove(source);
        }

        CancellationUtil.CancelToken(ref source);
    }

    public void Dispose()
    {
        while (_sources is [var source, ..])
        {
            CancelToken(ref source);
        }
    }
}
