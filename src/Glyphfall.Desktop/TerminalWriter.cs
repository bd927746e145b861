using System.Runtime.InteropServices;
using System.Text;

namespace Glyphfall.Desktop;

/// <summary>
/// Standard output, which may be full or closed: what it can't take is dropped, and the first failure kept. The text
/// goes a line at a time, so that a reader such as a pager shows it as it comes.
/// </summary>
internal sealed class TerminalWriter : TextWriter
{
    private readonly StringBuilder _waiting = new();
    private readonly Func<string, Exception?> _write;

    private TerminalWriter(Func<string, Exception?> write) => _write = write;

    public Exception? Failure { get; private set; }

    public override Encoding Encoding => Encoding.UTF8;

    /// <summary>A closed stream fails at the first write, as a full one does, so that a run that writes nothing is
    /// not failed for it.</summary>
    public static TerminalWriter Output()
    {
        if (ClosedStreams.IsOutputClosed)
        {
            return new TerminalWriter(_ => new IOException("standard output is closed."));
        }

        return new TerminalWriter(Posix.IsAvailable ? WriteToOutput : WriteToConsole);
    }

    public override void Write(char value)
    {
        _waiting.Append(value);
        if (value == '\n')
        {
            Flush();
        }
    }

    public override void Write(string? value)
    {
        _waiting.Append(value);
        if (value?.Contains('\n', StringComparison.Ordinal) == true)
        {
            Flush();
        }
    }

    public override void Write(char[] buffer, int index, int count)
    {
        _waiting.Append(buffer, index, count);
        if (Array.IndexOf(buffer, '\n', index, count) >= 0)
        {
            Flush();
        }
    }

    public override void Flush()
    {
        if (_waiting.Length == 0)
        {
            return;
        }

        var text = _waiting.ToString();
        _waiting.Clear();
        Failure ??= _write(text);
    }

    /// <summary>
    /// Our own call on the descriptor, which says when the reader has gone: the runtime's console stream takes that
    /// for success. It may wait for a reader who is slow, since this is the answer, and takes no lock that the log's
    /// writer would hold.
    /// </summary>
    private static IOException? WriteToOutput(string text)
    {
        const int Output = 1;
        var (_, error) = Posix.Write(Output, Encoding.UTF8.GetBytes(text));
        return error == 0 ? null : new IOException(Marshal.GetPInvokeErrorMessage(error), error);
    }

    private static Exception? WriteToConsole(string text)
    {
        try
        {
            Console.Out.Write(text);
            Console.Out.Flush();
            return null;
        }
        catch (Exception failure) when (Terminal.IsWriteFailure(failure))
        {
            return failure;
        }
    }
}
