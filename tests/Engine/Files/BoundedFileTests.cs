namespace Glyphfall.Tests.Engine;

public sealed class BoundedFileTests : IDisposable
{
    private readonly ScratchDirectory _scratch = new();

    public void Dispose() => _scratch.Dispose();

    [Theory]
    [InlineData(16, true)]
    [InlineData(17, false)]
    public void A_file_is_read_up_to_its_limit_and_refused_beyond_it(int size, bool isRead)
    {
        var path = _scratch.PathOf("file");
        File.WriteAllText(path, new string('a', size));

        if (isRead)
        {
            Assert.Equal(size, BoundedFile.ReadAllText(path, mostBytes: 16).Length);
        }
        else
        {
            Assert.Equal(
                "it is larger than 16 bytes, the most that is read.",
                Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAllText(path, mostBytes: 16)).Message);
        }
    }

    [Fact]
    public void A_file_that_says_it_is_empty_is_bounded_all_the_same()
    {
        // The system's own files give their length as 0.
        Assert.Equal(0, new FileInfo("/proc/self/maps").Length);

        Assert.Throws<FileTooLargeException>(() => BoundedFile.ReadAllText("/proc/self/maps", mostBytes: 16));
    }
}
