namespace Glyphfall.Engine;

/// <summary>
/// Writes the latest of the states that it is given, on a thread of its own, so that no frame waits for the disk.
/// A failed write is tried again until it works, unless its folder has been deleted, which no later try can mend; only
/// the first failure in a row is reported.
/// </summary>
internal sealed class BackgroundSaver<T>(Action<T> write, Action<Exception> report)
    where T : class
{
    /// <summary>The rest after each write, which spares the disk when a value changes in every frame.</summary>
    private const int RestMilliseconds = 250;

    private readonly object _gate = new();
    private T? _unsaved;
    private Thread? _worker;
    private bool _isFinishing;
    private bool _isFailing;
    private volatile bool _hasGivenUp;

    public bool IsSaved => Volatile.Read(ref _unsaved) is null;

    public void Save(T state)
    {
        lock (_gate)
        {
            _unsaved = state;
            if (_worker is null && !_hasGivenUp)
            {
                _worker = new Thread(Work) { Name = "Saver", IsBackground = true };
                _worker.Start();
            }
        }
    }

    /// <summary>Returns when the latest state is written, or has failed one last time.</summary>
    public void Finish()
    {
        Thread? worker;
        lock (_gate)
        {
            (worker, _isFinishing) = (_worker, true);
            Monitor.Pulse(_gate);
        }

        worker?.Join();
        _isFinishing = false;
        if (_unsaved is { } state && !_hasGivenUp)
        {
            TryWrite(state);
        }
    }

    private void Work()
    {
        for (var state = Volatile.Read(ref _unsaved); state is not null; state = RestAndTakeNext())
        {
            TryWrite(state);
        }
    }

    private T? RestAndTakeNext()
    {
        lock (_gate)
        {
            if (!_isFinishing)
            {
                Monitor.Wait(_gate, RestMilliseconds);
            }

            if (_isFinishing || _unsaved is null || _hasGivenUp)
            {
                _worker = null;
                return null;
            }

            return _unsaved;
        }
    }

    private void TryWrite(T state)
    {
        try
        {
            write(state);
            _isFailing = false;

            // A newer state that came meanwhile stays unsaved.
            Interlocked.CompareExchange(ref _unsaved, null, state);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _hasGivenUp = failure is FolderGoneException;
            if (!_isFailing)
            {
                _isFailing = true;
                report(failure);
            }
        }
    }
}
