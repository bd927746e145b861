using Glyphfall.Desktop;

namespace Glyphfall.Tests.Desktop;

public sealed class RehearsalTests
{
    // Nobody waits for it in the program, so there a rehearsal that the campaign has outgrown would fail unseen.
    [Fact]
    public void The_rehearsal_wins_the_first_level() => Assert.Null(Record.Exception(Rehearsal.Play));
}
