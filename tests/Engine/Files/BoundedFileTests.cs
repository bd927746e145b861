/*
 * Checks that a file is read whole up to a byte limit and refused beyond it, and that a folder,
 * pipe or link in its place is refused without blocking. The constructor opens a fresh scratch
 * directory as an OwnFolder, and the reads go through that handle with a bare name, except for one
 * that opens the system's own folder. Dispose closes the handle before the directory beneath it
 * goes.
 */
namespace Glyphfall.Tests.Engine;

public sealed class BoundedFileTests : IDisposable
{
    private readonly ScratchDirectory _scratch = new();
    private readonly OwnFolder _folder;

    public BoundedFileTests() => _folder = OwnFolder.Open(_scratch.Path);

    public void Dispose()
    {
        _folder.Dispose();
        _scratch.Dispose();
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(17, false)]
    public void A_file_is_read_up_to_its_limit_and_refused_beyond_it(int size, bool isRead)
    {
        // Each 'a' is one byte in UTF-8, and WriteAllText adds no byte order mark, so size counts
        // bytes too: 16 is just at the limit, 17 one past it.
        File.WriteAllText(_scratch.PathOf("file"), new string('a', size));

        if (isRead)
        {
            Assert.Equal(size, BoundedFile.ReadAllText(_folder, "file", mostBytes: 16).Length);
        }
        else
        {
            Assert.Equal(
                "it is larger than 16 bytes, the most that is read.",
                Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAllText(_folder, "file", 16)).Message);
        }
    }

    [Fact]
    public async Task A_file_that_says_it_is_empty_and_never_ends_is_read_no_further_than_its_limit()
    {
        // The system's own files give their length as 0; this one holds a record of every page that a process may
        // have, far more than a test could read whole.
        using var system = OwnFolder.Open("/proc/self");
        Assert.Equal(0, new FileInfo("/proc/self/pagemap").Length);

        // The read runs on another thread so that WaitAsync can give up on it: an endless read
        // then fails with a TimeoutException instead of hanging the tests.
        var read = Task.Run(() => BoundedFile.ReadAllBytes(system, "pagemap", mostBytes: 4095));

        await Assert.ThrowsAsync<FileTooLargeException>(() => read.WaitAsync(Patience.Limit));
    }

    [Theory]
    [InlineData("folder", "is a folder, not a file.")]
    [InlineData("named pipe", "is a named pipe, not a file.")]
    [InlineData("link to a file", "is a link, which the game doesn't follow.")]
    [InlineData("link to nothing", "is a link, which the game doesn't follow.")]
    public void Anything_but_a_file_is_refused_unread_and_without_a_wait(string thing, string note)
    {
        OddEntries.Make(thing, _scratch.PathOf("file"));
        // Opening a named pipe to read waits until someone opens it to write, so HasHadTo must
        // still be false after the refusal.
        using var unblock = Unblocker.Open(_scratch.PathOf("file"), FileAccess.Write);

        var refusal = Assert.ThrowsAny<IOException>(() => BoundedFile.ReadAllText(_folder, "file", 16));

        Assert.False(unblock.HasHadTo);
        Assert.Equal($"it {note}", refusal.Message);
    }

    [Fact]
    public void A_missing_file_is_told_from_one_that_cannot_be_read()
    {
        // Throws takes the exact type only, so a plain IOException would fail here.
        Assert.Throws<FileNotFoundException>(() => BoundedFile.ReadAllText(_folder, "file", 16));
    }
}
