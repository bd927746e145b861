/*
 * Runs a LogQueue against a stream that blocks, then takes writes whole or in part, and checks
 * what reaches the log and what is counted as lost. The queue writes through StuckStream.Write,
 * which waits until Unstick, so lines pile up first. Finish then gives the queue time to drain
 * before the tests read the stream's text.
 */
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

        // The stream is still stuck, so this must give up at its limit; the stopwatch is read
        // afterwards and covers this wait too.
        queue.Finish(TimeSpan.FromSeconds(0.2));
        Assert.InRange(adding.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));

        stream.Unstick();
        queue.Finish(Patience.Limit);
        var lines = stream.Lines;
        Assert.Equal(["line 0", "line 1"], lines[..2]);
        var dropped = Regex.Match(lines[^1], @"^glyphfall: (\d+) lines of the log could not be written\.$");
        Assert.True(dropped.Success, lines[^1]);
        // The last line is the notice itself, hence the minus one: lines written and lines dropped
        // must add up to the 1000 added.
        Assert.Equal(1000, lines.Length - 1 + int.Parse(dropped.Groups[1].Value, CultureInfo.InvariantCulture));
    }

    private const string OneLost = "glyphfall: 1 line of the log could not be written.\n";
    private const string TwoLost = "glyphfall: 2 lines of the log could not be written.\n";

    /// <summary>
    /// Each number is how many bytes one write takes before it fails. With 3,1 the first write
    /// leaves "fir"; the second begins with the line break that ends it and fails after that byte,
    /// so "third" needs no further break. With 3,2 an "s" gets out too, and "third" needs one
    /// again.
    /// </summary>
    [Theory]
    [InlineData("0", "second\nthird\n" + OneLost + "last\n")]
    [InlineData("3", "fir\nsecond\nthird\n" + OneLost + "last\n")]
    [InlineData("3,0", "fir\nthird\n" + TwoLost + "last\n")]
    [InlineData("3,1", "fir\nthird\n" + TwoLost + "last\n")]
    [InlineData("3,2", "fir\ns\nthird\n" + TwoLost + "last\n")]
    [InlineData("0,0,0", "last\nglyphfall: 3 lines of the log could not be written.\n")]
    public void A_line_cut_off_by_an_error_is_counted_and_the_next_starts_on_its_own(string taken, string logged)
    {
        using var stream = new StuckStream(failures: taken.Split(',').Select(int.Parse));
        var queue = new LogQueue(stream.Write);
        queue.Add("first");
        queue.Add("second");
        queue.Add("third");

        stream.Unstick();
        queue.Finish(Patience.Limit);
        queue.Add("last");
        queue.Finish(Patience.Limit);

        Assert.Equal(logged, stream.Text);
    }

    /// <summary>A pipe whose reader has stopped, until it reads again.</summary>
    /// <param name="failures">How many bytes each of the first writes takes before it fails, as a pipe whose reader
    /// has gone fails.</param>
    private sealed class StuckStream(IEnumerable<int>? failures = null) : IDisposable
    {
        private const int BrokenPipe = 32;

        private readonly ManualResetEventSlim _reading = new();
        private readonly MemoryStream _taken = new();
        private readonly Queue<int> _failures = new(failures ?? []);

        public string Text
        {
            get
            {
                lock (_taken)
                {
                    return Encoding.UTF8.GetString(_taken.ToArray());
                }
            }
        }

        public string[] Lines => Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        public void Unstick() => _reading.Set();

        public (int Written, int Error) Write(byte[] bytes)
        {
            _reading.Wait();
            lock (_taken)
            {
                // With no failures left, taken is 0 as well, so isFailing has to tell a full write
                // from one that fails at once.
                var isFailing = _failures.TryDequeue(out var taken);
                _taken.Write(bytes, 0, isFailing ? taken : bytes.Length);
                return isFailing ? (taken, BrokenPipe) : (bytes.Length, 0);
            }
        }

        public void Dispose()
        {
            // Frees a write that still waits if a test ends before Unstick.
            _reading.Set();
            _reading.Dispose();
        }
    }
}
