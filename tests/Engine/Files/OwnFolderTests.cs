/*
 * Checks that a lock file in a folder has one holder at a time, and that an entry of the same name
 * that is a pipe, a link or a file with a second name is refused with a reason.
 */
namespace Glyphfall.Tests.Engine;

public sealed class OwnFolderTests : IDisposable
{
    private readonly ScratchDirectory _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void A_lock_file_keeps_a_second_holder_out_until_it_is_let_go()
    {
        using var first = OwnFolder.Open(_scratch.Path);
        // Two handles on one directory stand for two holders, so the lock has to work between them
        // and not just within one.
        using var second = OwnFolder.Open(_scratch.Path);

        var held = first.TryLockFile(".lock");
        Assert.NotNull(held);
        // A lock held elsewhere gives null, not an exception; exceptions are for entries that are
        // refused.
        Assert.Null(second.TryLockFile(".lock"));
        held.Dispose();
        using var next = second.TryLockFile(".lock");

        Assert.NotNull(next);
    }

    [Theory]
    [InlineData("named pipe", "it is a named pipe, not a file.")]
    [InlineData("link to a file", "it is a link, which the game doesn't follow.")]
    [InlineData("hard link to a file", "it has another name as well, so the game doesn't write it.")]
    public void A_lock_file_that_is_not_the_folders_own_is_refused_unopened(string thing, string note)
    {
        OddEntries.Make(thing, _scratch.PathOf(".lock"));
        using var folder = OwnFolder.Open(_scratch.Path);
        // The unblocker takes the reading end here, since opening a pipe to write waits for a
        // reader.
        using var unblock = Unblocker.Open(_scratch.PathOf(".lock"), FileAccess.Read);

        Assert.Equal(note, Assert.Throws<NotOwnFileException>(() => folder.TryLockFile(".lock")).Message);
        Assert.False(unblock.HasHadTo);
        OddEntries.AssertNothingWrittenThrough(_scratch.PathOf(".lock"));
    }
}
