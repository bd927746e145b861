using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Glyphfall.Tests;

/// <summary>For what another thread or process does. The limit is generous, for a busy machine.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"Waited in vain for {text}");
            Thread.Sleep(20);
        }
    }
}
