using Glyphfall.Desktop;

namespace Glyphfall.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly ScratchDirectory _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("left alone")]
    [InlineData("deleted")]
    [InlineData("replaced by a new file")]
    [InlineData("renamed")]
    public void A_second_copy_is_turned_away_however_the_lock_file_is_meddled_with(string meddling)
    {
        // As earlier versions of the game left it.
        var lockFile = _data.PathOf(".lock");
        File.WriteAllText(lockFile, "");
        var first = new DataFolder(_data.Path);
        switch (meddling)
        {
            case "deleted":
                File.Delete(lockFile);
                break;
            case "replaced by a new file":
                File.Delete(lockFile);
                File.WriteAllText(lockFile, "");
                break;
            case "renamed":
                File.Move(lockFile, lockFile + ".old");
                break;
        }

        var refusal = Assert.Throws<HostException>(() => new DataFolder(_data.Path));
        first.Dispose();

        Assert.Equal($"Another copy is already running on the data folder \"{_data.Path}\".", refusal.Message);
        new DataFolder(_data.Path).Dispose();
    }

    [Theory]
    [InlineData("named pipe")]
    [InlineData("link to nothing")]
    [InlineData("link to a file")]
    public void What_stands_in_place_of_the_old_lock_file_serves_no_purpose_and_keeps_no_copy_from_starting(
        string thing)
    {
        OddEntries.Make(thing, _data.PathOf(".lock"));
        using var unblock = Unblocker.Open(_data.PathOf(".lock"), FileAccess.Read);

        new DataFolder(_data.Path).Dispose();

        Assert.False(unblock.HasHadTo);
        OddEntries.AssertNothingWrittenThrough(_data.PathOf(".lock"));
    }

    [Theory]
    [InlineData("file left behind")]
    [InlineData("link to a file")]
    [InlineData("link to nothing")]
    [InlineData("named pipe")]
    [InlineData("folder")]
    public void The_probe_is_always_a_new_file_and_nothing_is_written_where_a_link_leads(string thing)
    {
        OddEntries.Make(thing, _data.PathOf(".probe"));
        using var unblock = Unblocker.Open(_data.PathOf(".probe"), FileAccess.Read);

        new DataFolder(_data.Path).Dispose();

        Assert.False(unblock.HasHadTo);
        Assert.False(Path.Exists(_data.PathOf(".probe")));
        OddEntries.AssertNothingWrittenThrough(_data.PathOf(".probe"));
    }

    [Theory]
    [InlineData(4076)]
    [InlineData(4078)]
    public void A_folder_whose_path_leaves_no_room_for_its_files_names_is_saved_in_all_the_same(int length)
    {
        // No part of a path may be longer than 255 bytes, nor the whole longer than 4,095.
        var path = _data.Path;
        while (path.Length < length)
        {
            path = Path.Combine(path, new string('d', Math.Min(200, length - path.Length - 1)));
        }

        try
        {
            using (var data = new DataFolder(path))
            {
                data.Preferences.Set("Level", 2);
                data.Preferences.Flush();
                Assert.True(data.Preferences.IsSaved);
            }

            using var again = new DataFolder(path);
            Assert.Equal(2, again.Preferences["Level"]);
        }
        finally
        {
            // Only a tool that works through open folders can reach so deep.
            Assert.Equal("", Shell.Command("rm", "-rf", Path.Combine(_data.Path, new string('d', 200))).Output());
        }
    }
}
