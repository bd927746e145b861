using System.Text;

namespace Glyphfall.Desktop;

/// <summary>
/// Standard output, which may be full or closed: what it can't take is dropped, and the first failure kept.
/// </summary>
internal sealed class TerminalWriter : TextWriter
{
    private readonly TextWriter _stream;
    private readonly IOException? _closed;

    private TerminalWriter(TextWriter stream, IOException? closed) => (_stream, _closed) = (stream, closed);

    public Exception? Failure { get; private set; }

    public override Encoding Encoding => _stream.Encoding;

    /// <summary>A closed stream fails at the first write, as a full one does, so that a run that writes nothing is
    /// not failed for it.</summary>
    public static TerminalWriter Output() => ClosedStreams.IsOutputClosed
        ? new TerminalWriter(TextWriter.Null, new IOException("standard output is closed."))
        : new TerminalWriter(Console.Out, closed: null);

    public override void Write(char value) => Try(() => _stream.Write(value));

    public override void Write(string? value) => Try(() => _stream.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => _stream.Write(buffer, index, count));

    public override void WriteLine(string? value) => Try(() => _stream.WriteLine(value));

    public override void Flush() => Try(_stream.Flush);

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
