namespace Glyphfall.Authoring;

/// <summary>Counts finished work on the error stream, which leaves the output free for results.</summary>
internal sealed class Progress(string task, int total)
{
    private const int Reports = 10;

    private int _done;

    /// <summary>Safe to call from any thread.</summary>
    public void Step()
    {
        var done = Interlocked.Increment(ref _done);
        if (!Console.IsErrorRedirected)
        {
            Console.Error.Write($"\r{task} {done}/{total}{(done == total ? "\n" : "")}");
        }
        else if (total >= Reports && done * Reports / total > (done - 1) * Reports / total)
        {
            Console.Error.Write(done == total ? $"{task} {total}\n" : ".");
        }
    }
}
