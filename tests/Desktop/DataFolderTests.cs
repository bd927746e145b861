/*
 * Tests that a DataFolder lets one copy of the game at a time into a folder, leaves other entries
 * there as they were, and saves at very long paths. A refusal is a HostException from the
 * constructor, and Dispose lets the next copy in, so the tests open, open again and dispose in a
 * set order. OwnFolder plays the part of an earlier version by taking the lock file's lock alone,
 * and OddEntries puts pipes, links and folders where files are expected.
 */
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
        // On Linux a lock belongs to the file and not to its name. After any of these changes a
        // second copy would find or make another file under the name and could lock it, so the
        // lock file alone can't keep it out. "left alone" has no case and changes nothing.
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
        // Released before the checks, so that the last line can show the folder free again.
        first.Dispose();

        Assert.Equal($"Another copy is already running on the data folder \"{_data.Path}\".", refusal.Message);
        new DataFolder(_data.Path).Dispose();
    }

    [Fact]
    public void A_copy_of_an_earlier_version_keeps_this_one_out()
    {
        // Earlier versions lock only the lock file.
        using var earlier = OwnFolder.Open(_data.Path);
        using (var held = earlier.TryLockFile(".lock"))
        {
            Assert.NotNull(held);
            var refusal = Assert.Throws<HostException>(() => new DataFolder(_data.Path));
            Assert.Equal($"Another copy is already running on the data folder \"{_data.Path}\".", refusal.Message);
        }

        new DataFolder(_data.Path).Dispose();
    }

    [Fact]
    public void This_version_keeps_a_copy_of_an_earlier_one_out()
    {
        using var earlier = OwnFolder.Open(_data.Path);
        using (new DataFolder(_data.Path))
        {
            Assert.Null(earlier.TryLockFile(".lock"));
        }

        using var held = earlier.TryLockFile(".lock");
        Assert.NotNull(held);
    }

    [Theory]
    [InlineData("named pipe")]
    [InlineData("link to nothing")]
    [InlineData("link to a file")]
    [InlineData("hard link to a file")]
    [InlineData("folder")]
    public void What_stands_in_place_of_the_lock_file_is_left_alone_and_still_no_second_copy_gets_in(string thing)
    {
        OddEntries.Make(thing, _data.PathOf(".lock"));
        var before = OddEntries.Inventory(_data.Path);
        // Opening a named pipe can wait for ever for its other end. HasHadTo must stay false,
        // which shows that the folder was opened without getting stuck on one.
        using var unblock = Unblocker.Open(_data.PathOf(".lock"), FileAccess.Read);

        using (new DataFolder(_data.Path))
        {
            Assert.Contains("already running", Assert.Throws<HostException>(() => new DataFolder(_data.Path)).Message);
        }

        Assert.False(unblock.HasHadTo);
        Assert.Equal(before, OddEntries.Inventory(_data.Path));
        OddEntries.AssertNothingWrittenThrough(_data.PathOf(".lock"));
    }

    [Theory]
    [InlineData(".probe", "file left behind")]
    [InlineData(".probe", "link to a file")]
    [InlineData(".probe", "link to nothing")]
    [InlineData(".probe", "named pipe")]
    [InlineData(".probe", "folder")]
    [InlineData(".glyphfall-probe-{process}-1", "file left behind")]
    [InlineData(".glyphfall-probe-{process}-1", "named pipe")]
    [InlineData(".glyphfall-probe-{process}-1", "link to nothing")]
    public void What_the_player_keeps_under_the_name_of_a_probe_is_left_exactly_as_it_was(string name, string thing)
    {
        // Attributes take only constants, so the process id is filled in here: in process 4321 the
        // name becomes .glyphfall-probe-4321-1.
        var path = _data.PathOf(name.Replace("{process}", $"{Environment.ProcessId}", StringComparison.Ordinal));
        OddEntries.Make(thing, path);
        var before = OddEntries.Inventory(_data.Path);
        using var unblock = Unblocker.Open(path, FileAccess.Read);

        new DataFolder(_data.Path).Dispose();

        Assert.False(unblock.HasHadTo);
        var after = OddEntries.Inventory(_data.Path);
        // The data folder adds its own .lock, which is the one new entry allowed.
        Assert.Equal(before, after.Where(entry => !entry.StartsWith(".lock ", StringComparison.Ordinal)));
        OddEntries.AssertNothingWrittenThrough(path);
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
            // The 1 is for the slash. From a path of 50 characters, twenty steps of 201 reach
            // 4,070, and a last name of 5 makes 4,076 exactly.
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

            // The first must be closed by now, or this one would be refused. It reads the level
            // back from disk.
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
