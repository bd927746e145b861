using System.Text;

namespace Glyphfall.Desktop;

/// <summary>
/// A terminal stream that may be full or closed: what it can't take is dropped, and the first failure kept.
/// </summary>
internal sealed class TerminalWriter : TextWriter
{
    private readonly TextWriter _stream;
    private readonly IOException? _closed;

    private TerminalWriter(TextWriter stream, IOException? closed) => (_stream, _closed) = (stream, closed);

    public Exception? Failure { get; private set; }

    public override Encoding Encoding => _stream.Encoding;

    public static TerminalWriter Output() => Open(ClosedStreams.IsOutputClosed, "standard output", () => Console.Out);

    public static TerminalWriter Error() => Open(ClosedStreams.IsErrorClosed, "standard error", () => Console.Error);

    public override void Write(char value) => Try(() => _stream.Write(value));

    public override void Write(string? value) => Try(() => _stream.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => _stream.Write(buffer, index, count));

    public override void WriteLine(string? value) => Try(() => _stream.WriteLine(value));

    public override void Flush() => Try(_stream.Flush);

    /// <summary>A closed stream fails at the first write, as a full one does, so that a run that writes nothing is
    /// not failed for it.</summary>
    private static TerminalWriter Open(bool isClosed, string name, Func<TextWriter> stream) =>
        isClosed
            ? new TerminalWriter(TextWriter.Null, new IOException($"{name} is closed."))
            : new TerminalWriter(stream(), closed: null);

    private void Try(Action write)
    {
        if (Failure is not null)
        {
            return;
        }

        if (_closed is not null)
        {
            Failure = _closed;
            return;
        }

        try
        {
            write();
        }
        catch (Exception failure) when (Terminal.IsWriteFailure(failure))
        {
            Failure = failure;
        }
    }
}
