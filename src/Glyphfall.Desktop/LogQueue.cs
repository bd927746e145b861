using System.Diagnostics;
using System.Text;

namespace Glyphfall.Desktop;

/// <summary>
/// Lines on their way to a stream that may stop taking them, such as a pipe whose reader has stopped reading. A few
/// wait here, and a thread of their own writes them, so that whoever logs never waits. A line that finds no room is
/// dropped, as is one that the stream fails to take whole, and a count of those follows once the stream takes lines
/// again.
/// </summary>
/// <remarks>The stream stays as it was given: it may be shared with the shell, which expects it to block.</remarks>
/// <param name="write">
/// Writes one line's bytes, waiting as long as the stream makes it, and gives how many it took: all of them, unless
/// it gives the system's error number as well.
/// </param>
internal sealed class LogQueue(Func<byte[], (int Written, int Error)> write)
{
    private const int MostWaiting = 100;

    private readonly Queue<string> _waiting = new();
    private readonly object _gate = new();
    private int _lost;
    private bool _isWriting;
    private bool _hasFailed;
    private Thread? _writer;

    /// <summary>Safe from any thread, and never waits on the stream.</summary>
    public void Add(string line)
    {
        lock (_gate)
        {
            if (_waiting.Count >= MostWaiting)
            {
                _lost++;
                return;
            }

            _waiting.Enqueue(line);
            _writer ??= Start();
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>
    /// Gives the lines a moment to be written, and no more: a stream that takes nothing must not keep the program from
    /// ending. The thread that is stuck writing ends with the process.
    /// </summary>
    public void Finish(TimeSpan most)
    {
        var waited = Stopwatch.StartNew();
        lock (_gate)
        {
            var left = most;
            while ((HasLines || _isWriting) && left > TimeSpan.Zero)
            {
                Monitor.Wait(_gate, left);
                left = most - waited.Elapsed;
            }
        }
    }

    /// <summary>Whether a line waits. After a failure, the count waits until the stream takes a line.</summary>
    private bool HasLines => _waiting.Count > 0 || (_lost > 0 && !_hasFailed);

    private Thread Start()
    {
        var writer = new Thread(Write) { IsBackground = true, Name = "Log" };
        writer.Start();
        return writer;
    }

    private void Write()
    {
        // A line cut off by an error leaves the stream within it, and the next must not be glued to its end.
        var isWithinLine = false;
        while (true)
        {
            var (line, lost) = Next();
            var bytes = Encoding.UTF8.GetBytes($"{(isWithinLine ? "\n" : "")}{line}\n");
            var (written, error) = write(bytes);
            var hasFailed = error != 0;
            if (!hasFailed || written > 0)
            {
                isWithinLine = hasFailed && bytes[written - 1] != '\n';
            }

            lock (_gate)
            {
                // A count that was not written stays to be said; a line of the game's that was not is one more lost.
                if (!hasFailed)
                {
                    _lost -= lost;
                }
                else if (lost == 0)
                {
                    _lost++;
                }

                _hasFailed = hasFailed;
                _isWriting = false;
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <returns>The next line, and how many lost lines it counts, if that is what it says.</returns>
    private (string Line, int Lost) Next()
    {
        lock (_gate)
        {
            while (!HasLines)
            {
                Monitor.Wait(_gate);
            }

            _isWriting = true;
            if (_waiting.TryDequeue(out var line))
            {
                return (line, 0);
            }

            var lost = _lost;
            return ($"glyphfall: {lost} {(lost == 1 ? "line" : "lines")} of the log could not be written.", lost);
        }
    }
}
