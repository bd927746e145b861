using System.Text;

namespace Glyphfall.Desktop;

/// <summary>
/// What the command line's parser has to say, put in the log line by line: it quotes the arguments, which may hold
/// anything, and must no more wait on standard error than the game does.
/// </summary>
internal sealed class LogWriter : TextWriter
{
    private readonly StringBuilder _line = new();

    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value)
    {
        if (value != '\n')
        {
            _line.Append(value);
            return;
        }

        var line = _line.ToString();
        _line.Clear();
        if (line.Length > 0)
        {
            Terminal.Write(line);
        }
    }

    /// <summary>A line written whole is one entry, whatever breaks it holds: those came from the arguments.</summary>
    public override void WriteLine(string? value)
    {
        _line.Append(value);
        Write('\n');
    }

    public override void Flush()
    {
        if (_line.Length > 0)
        {
            Write('\n');
        }
    }
}
