/*
 * Checks the report on whether the C library has the calls that the game declares: once against
 * the machine that runs the tests, and twice with a list of missing calls passed to
 * SystemCheck.Shortcoming, so that the wording needs no old system.
 */
using Glyphfall.Desktop;

namespace Glyphfall.Tests.Desktop;

public sealed class SystemCheckTests
{
    [Fact]
    public void This_system_has_every_call_that_the_game_makes()
    {
        Assert.Null(SystemCheck.Shortcoming());
        Assert.Superset(new HashSet<string> { "statx", "renameat2", "getrlimit" }, Posix.DeclaredCalls.ToHashSet());
    }

    [Fact]
    public void A_system_without_the_library_lacks_every_call()
    {
        Assert.Equal(Posix.DeclaredCalls, Posix.MissingCalls("libnothing.so.9"));
        // The full list of declared calls brings the message about an absent library; a partial
        // list has its calls named instead.
        Assert.Equal(
            "The game plays on Linux with the GNU C library, version 2.28 or later: "
            + "this system has no libc.so.6, or none that has its calls.",
            SystemCheck.Shortcoming(Posix.DeclaredCalls));
    }

    [Fact]
    public void An_older_C_library_is_told_by_the_calls_that_it_lacks()
    {
        Assert.Equal(
            "The game plays on Linux with the GNU C library, version 2.28 or later: "
            + "this system's C library lacks statx, renameat2.",
            SystemCheck.Shortcoming(["statx", "renameat2"]));
    }
}
