using System.Text;

namespace Glyphfall.Desktop;

/// <summary>A terminal stream that may be full: what it can't take is dropped, and the first failure kept.</summary>
internal sealed class TerminalWriter(TextWriter stream) : TextWriter
{
    public IOException? Failure { get; private set; }

    public override Encoding Encoding => stream.Encoding;

    public override void Write(char value) => Try(() => stream.Write(value));

    public override void Write(string? value) => Try(() => stream.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => stream.Write(buffer, index, count));

    public override void WriteLine(string? value) => Try(() => stream.WriteLine(value));

    public override void Flush() => Try(stream.Flush);

    private void Try(Action write)
    {
        if (Failure is not null)
        {
            return;
        }

        try
        {
            write();
        }
        catch (IOException failure)
        {
            Failure = failure;
        }
    }
}
