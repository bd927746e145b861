using System.Diagnostics;
using System.Text;

namespace Glyphfall.Desktop;

/// <summary>
/// Lines on their way to a stream that may stop taking them, such as a pipe whose reader has stopped reading. A few
/// wait here, and a thread of their own writes them, so that whoever logs never waits. A line that finds no room is
/// dropped, and a count of those follows once the stream takes lines again.
/// </summary>
/// <remarks>The stream stays as it was given: it may be shared with the shell, which expects it to block.</remarks>
/// <param name="write">Writes one line's bytes, waiting as long as the stream makes it.</param>
internal sealed class LogQueue(Action<byte[]> write)
{
    private const int MostWaiting = 100;

    private readonly Queue<string> _waiting = new();
    private readonly object _gate = new();
    private int _dropped;
    private bool _isWriting;
    private Thread? _writer;

    /// <summary>Safe from any thread, and never waits on the stream.</summary>
    public void Add(string line)
    {
        lock (_gate)
        {
            if (_waiting.Count >= MostWaiting)
            {
                _dropped++;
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
            while ((_waiting.Count > 0 || _isWriting) && left > TimeSpan.Zero)
            {
                Monitor.Wait(_gate, left);
                left = most - waited.Elapsed;
            }
        }
    }

    private Thread Start()
    {
        var writer = new Thread(Write) { IsBackground = true, Name = "Log" };
        writer.Start();
        return writer;
    }

    private void Write()
    {
        while (true)
        {
            var line = Next();
            try
            {
                write(Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (Exception failure) when (Terminal.IsWriteFailure(failure))
            {
                // The log may lie on the very disk whose being full it reports, and the game must go on.
            }

            lock (_gate)
            {
                _isWriting = false;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private string Next()
    {
        lock (_gate)
        {
            while (_waiting.Count == 0 && _dropped == 0)
            {
                Monitor.Wait(_gate);
            }

            _isWriting = true;
            if (_waiting.TryDequeue(out var line))
            {
                return line;
            }

            var dropped = _dropped;
            _dropped = 0;
            return $"glyphfall: {dropped} {(dropped == 1 ? "line" : "lines")} of the log could not be written in time.";
        }
    }
}
