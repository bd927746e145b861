using Glyphfall.Desktop;

namespace Glyphfall.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly ScratchDirectory _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("named pipe", "is a named pipe, not a file.")]
    [InlineData("link to nothing", "is a link, which the game doesn't follow.")]
    [InlineData("link to a file", "is a link, which the game doesn't follow.")]
    public void Anything_but_a_file_in_place_of_the_lock_is_named_unopened_and_the_game_does_not_start(
        string thing, string note)
    {
        OddEntries.Make(thing, _data.PathOf(".lock"));
        using var unblock = Unblocker.Open(_data.PathOf(".lock"), FileAccess.Read);

        var refusal = Assert.Throws<HostException>(() => new DataFolder(_data.Path));

        Assert.False(unblock.HasHadTo);
        Assert.EndsWith($"/.lock {note}", refusal.Message);
        OddEntries.AssertNothingWrittenThrough(_data.PathOf(".lock"));
    }

    [Theory]
    [InlineData("file left behind")]
    [InlineData("link to a file")]
    [InlineData("link to nothing")]
    [InlineData("named pipe")]
    public void The_probe_is_always_a_new_file_and_nothing_is_written_where_a_link_leads(string thing)
    {
        OddEntries.Make(thing, _data.PathOf(".probe"));
        using var unblock = Unblocker.Open(_data.PathOf(".probe"), FileAccess.Read);

        new DataFolder(_data.Path).Dispose();

        Assert.False(unblock.HasHadTo);
        Assert.False(Path.Exists(_data.PathOf(".probe")));
        OddEntries.AssertNothingWrittenThrough(_data.PathOf(".probe"));
    }
}
