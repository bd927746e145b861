using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Glyphfall.Desktop;

namespace Glyphfall.Tests.Desktop;

public sealed class LogQueueTests
{
    [Fact]
    public void A_stream_that_takes_nothing_keeps_no_one_waiting_and_learns_later_what_it_missed()
    {
        using var stream = new StuckStream();
        var queue = new LogQueue(stream.Write);

        var adding = Stopwatch.StartNew();
        for (var i = 0; i < 1000; i++)
        {
            queue.Add($"line {i}");
        }

        queue.Finish(TimeSpan.FromSeconds(0.2));
        Assert.InRange(adding.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));

        stream.Unstick();
        queue.Finish(Patience.Limit);
        var lines = stream.Lines;
        Assert.Equal(["line 0", "line 1"], lines[..2]);
        var dropped = Regex.Match(lines[^1], @"^glyphfall: (\d+) lines of the log could not be written in time\.$");
        Assert.True(dropped.Success, lines[^1]);
        Assert.Equal(1000, lines.Length - 1 + int.Parse(dropped.Groups[1].Value, CultureInfo.InvariantCulture));
    }

    /// <summary>A pipe whose reader has stopped, until it reads again.</summary>
    private sealed class StuckStream : IDisposable
    {
        private readonly ManualResetEventSlim _reading = new();
        private readonly MemoryStream _taken = new();

        public string[] Lines
        {
            get
            {
                lock (_taken)
                {
                    var text = Encoding.UTF8.GetString(_taken.ToArray());
                    return text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
                }
            }
        }

        public void Unstick() => _reading.Set();

        public void Write(byte[] bytes)
        {
            _reading.Wait();
            lock (_taken)
            {
                _taken.Write(bytes);
            }
        }

        public void Dispose()
        {
            _reading.Set();
            _reading.Dispose();
        }
    }
}
