/*
 * Checks that saved preferences survive damage, odd file system entries and failing writes. The
 * tests share one scratch folder, opened once as an OwnFolder, and a log queue that each store
 * writes to. Save opens a store, sets the level and flushes; a second Save turns the earlier file
 * into the backup, so Save(1) and Save(2) leave 2 in preferences.json and 1 in
 * preferences.json.bak. A test then puts an obstacle in place, opens or saves again, and checks
 * the values by opening another store, along with the exact number of log messages.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Glyphfall.Tests.Engine;

public sealed class PreferenceFileTests : IDisposable
{
    private readonly ScratchDirectory _folder = new();
    /// <summary>
    /// Stores also write in the background, so messages may arrive from another thread.
    /// </summary>
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly OwnFolder _opened;

    public PreferenceFileTests() => _opened = OwnFolder.Open(_folder.Path);

    private string FilePath => _folder.PathOf("preferences.json");

    public void Dispose()
    {
        // The opened folder is let go before the directory it refers to is disposed.
        _opened.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_change_reaches_the_disk_while_the_run_goes_on()
    {
        using var host = new HeadlessHost(preferences: Open());
        Preferences.SetInt("Level", -3);
        // Quotes, a line break and a letter outside ASCII have to come through the JSON text
        // unchanged.
        Preferences.SetString("Record", "{\"Näme\":\"7\"}\n");
        host.Tick();
        // The tick only starts the save, so the test has to wait for the file to appear.
        Patience.Until(() => File.Exists(FilePath));

        Assert.Equal(host.Run.Options.Preferences.Values, Open().Values);
        Assert.Empty(_log);
    }

    [Fact]
    public void The_last_of_many_changes_wins_and_no_reader_ever_sees_half_a_file()
    {
        // Gives the first reader a file to find, even if the first background write hasn't
        // finished.
        Save(0);
        var store = Open();
        for (var level = 1; level <= 200; level++)
        {
            store.Set("Level", level);
            store.Commit();
            // The reader may find an older level, since Commit doesn't wait. It must find a whole
            // number, though; half a file would be refused and logged.
            Assert.IsType<int>(Open()["Level"]);
        }

        store.Flush();

        Assert.Equal(200, Open()["Level"]);
        Assert.Empty(_log);
    }

    /// <summary>
    /// A file is taken whole or not at all: the valid level 9 beside a cut-off text or a flag isn't
    /// kept. A fraction and a number beyond the range of int count as damage too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"Level\": 9, \"Cut\": \"of")]
    [InlineData("{\"Level\": 9, \"Flag\": true}")]
    [InlineData("{\"Level\": 1.5}")]
    [InlineData("{\"Level\": 99999999999}")]
    [InlineData("{\"Level\": \"\u00ff\"}")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_is_used(string damaged)
    {
        Save(1);
        Save(2);
        // Latin-1 writes one byte per character, so the last case puts the byte 0xFF on disk,
        // which can't occur in UTF-8. Reading back with the same encoding compares byte for byte.
        File.WriteAllText(FilePath, damaged, Encoding.Latin1);

        var store = Open();
        store.Flush();

        Assert.Equal([new("Level", 1)], store.Values.ToArray());
        // Opening once more has to give the same values and add nothing to the log, as the single
        // message below confirms.
        Assert.Equal(store.Values, Open().Values);
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged", Encoding.Latin1));
        Assert.EndsWith("Using the backup.", Assert.Single(_log).Message);
    }

    [Fact]
    public void A_file_that_an_editor_began_with_a_byte_order_mark_is_read()
    {
        Save(1);
        // This encoding puts the byte order mark in front of the text, which must not count as
        // damage.
        File.WriteAllText(FilePath, "{ \"Level\": 2, \"Name\": \"é\" }", new UTF8Encoding(true));

        Assert.Equal([new("Level", 2), new("Name", "é")], Open().Values.OrderBy(pair => pair.Key).ToArray());
        Assert.Empty(_log);
        Assert.False(File.Exists(FilePath + ".damaged"));
    }

    [Fact]
    public void A_file_of_gigabytes_is_set_aside_unread_and_the_previous_one_is_used()
    {
        Save(1);
        Save(2);
        using (var huge = File.OpenWrite(FilePath))
        {
            // Sets the length to 3 GiB without writing any content. The L matters: as an int, 3 <<
            // 30 would overflow to a negative number.
            huge.SetLength(3L << 30);
        }

        var store = Open();

        Assert.Equal([new("Level", 1)], store.Values.ToArray());
        Assert.Equal(3L << 30, new FileInfo(FilePath + ".damaged").Length);
        Assert.EndsWith("Using the backup.", Assert.Single(_log).Message);
    }

    [Fact]
    public void A_state_too_large_to_be_read_back_is_never_put_in_place_of_the_last_good_file()
    {
        Save(1);
        var store = Open();
        store.Set("Level", 2);
        // The text alone has 4,194,304 characters, so with the JSON around it the state exceeds
        // the 4 MB limit.
        store.Set("Record", new string('x', 4 << 20));
        store.Flush();

        Assert.False(store.IsSaved);
        Assert.Equal([new("Level", 1)], Open().Values.ToArray());
        // Neither a draft nor a backup may be left: the save is refused before it touches anything
        // beside the good file.
        Assert.Equal(["preferences.json"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
        Assert.EndsWith("it is larger than 4 MB, the most that is read.", Assert.Single(_log).Message);
    }

    [Fact]
    public void Without_a_good_backup_the_defaults_are_used_and_no_damaged_file_is_overwritten()
    {
        // The name for damaged files is already taken, and both the file and its backup are
        // unreadable. Each of the three texts has to survive under a name of its own.
        File.WriteAllText(FilePath + ".damaged", "earlier");
        File.WriteAllText(FilePath + ".bak", "backup");
        File.WriteAllText(FilePath, "latest");

        Assert.Empty(Open().Values);
        // Two saves, because the second one also makes a backup and could overwrite something
        // there.
        Save(1);
        Save(2);

        Assert.Equal(
            ["backup", "earlier", "latest"],
            Directory.GetFiles(_folder.Path, "*.damaged*").Select(File.ReadAllText).Order());
        Assert.EndsWith("Using the defaults.", Assert.Single(_log).Message);
    }

    [Theory]
    [InlineData("link to nothing", "is a link, not a file, and was set aside as preferences.json.damaged")]
    [InlineData("link to a file", "is a link, not a file, and was set aside as preferences.json.damaged")]
    [InlineData("folder", "is a folder, not a file, and was set aside as preferences.json.damaged")]
    [InlineData("named pipe", "is a named pipe, not a file, and was set aside as preferences.json.damaged")]
    public void Whatever_stands_in_place_of_the_file_gives_way_to_the_backup_unopened(string thing, string note)
    {
        Save(1);
        Save(2);
        File.Delete(FilePath);
        OddEntries.Make(thing, FilePath);

        // Opening has to finish within the time limit, since reading from a named pipe without a
        // writer would block.
        var store = Within(Open);
        Assert.Equal(1, store["Level"]);
        store.Set("Level", 3);
        store.Flush();

        // The backup still holds 1 after the save: the odd entry was moved away, so there was no
        // file to turn into a new backup.
        Assert.Equal((3, 1), (Open()["Level"], Open(FilePath + ".bak")["Level"]));
        Assert.EndsWith($"/preferences.json {note}. Using the backup.", Assert.Single(_log).Message);
        OddEntries.AssertNothingWrittenThrough(FilePath + ".damaged");
    }

    [Fact]
    public void A_file_that_cannot_be_looked_at_stops_the_start_rather_than_being_played_over_with_the_defaults()
    {
        Save(1);
        Save(2);
        var before = OddEntries.Inventory(_folder.Path);

        // The file is there but can't be examined, which must not be taken for a missing one.
        // Starting from the defaults would let the next save replace good values, so opening
        // throws and leaves the folder and the log as they were.
        var refusal = Assert.Throws<IOException>(() => Unsearchable.Run(_folder.Path, Open));

        Assert.Equal($"{FilePath}: Permission denied.", refusal.Message);
        Assert.Equal(before, OddEntries.Inventory(_folder.Path));
        Assert.Empty(_log);
    }

    [RenameFlagsRefusedTheory]
    [InlineData("file left behind", "is damaged")]
    [InlineData("folder", "is a folder, not a file,")]
    [InlineData("named pipe", "is a named pipe, not a file,")]
    [InlineData("link to nothing", "is a link, not a file,")]
    public void On_a_disk_that_cannot_be_told_not_to_replace_the_file_is_set_aside_all_the_same(
        string thing, string note)
    {
        Save(1);
        Save(2);
        File.Delete(FilePath);
        OddEntries.Make(thing, FilePath);
        // Takes the first name, so that the entry has to go to "damaged-2" and this text shows
        // whether it was replaced.
        File.WriteAllText(FilePath + ".damaged", "earlier");
        // The space after the name keeps the backup and the damaged file out of the match. Later
        // only the name in this line may differ, so the entry itself must have stayed the same.
        var before = OddEntries.Inventory(_folder.Path).Single(entry => entry.StartsWith("preferences.json ", StringComparison.Ordinal));

        var store = RenameFlagsRefused.Run(Open);

        Assert.Equal(1, store["Level"]);
        Assert.Equal("earlier", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(
            before.Replace("preferences.json ", "preferences.json.damaged-2 ", StringComparison.Ordinal),
            OddEntries.Inventory(_folder.Path).Single(entry => entry.StartsWith("preferences.json.damaged-2 ", StringComparison.Ordinal)));
        Assert.EndsWith($"/preferences.json {note} and was set aside as preferences.json.damaged-2. Using the backup.",
            Assert.Single(_log).Message);
        // Opening reads the backup but writes nothing back; the file returns only with a save.
        Assert.False(Path.Exists(FilePath));
    }

    [Theory]
    [InlineData("folder", "a folder")]
    [InlineData("named pipe", "a named pipe")]
    public void Whatever_stands_in_place_of_the_backup_is_named_once_and_every_save_still_arrives(
        string thing, string description)
    {
        Save(1);
        OddEntries.Make(thing, FilePath + ".bak");
        var store = Within(Open);
        // Three saves meet the same obstacle, yet the log may hold one message, and the last level
        // still has to arrive.
        for (var level = 2; level <= 4; level++)
        {
            store.Set("Level", level);
            store.Flush();
        }

        Assert.Equal(4, Open()["Level"]);
        Assert.EndsWith(
            $"/preferences.json.bak is {description}, so no backup can be kept.", Assert.Single(_log).Message);
    }

    [UnchangeableFact]
    public void A_backup_that_cannot_be_replaced_is_named_once_and_every_save_still_arrives()
    {
        Save(1);
        Save(2);
        Unchangeable.Make(FilePath + ".bak");
        var store = Open();
        for (var level = 3; level <= 5; level++)
        {
            store.Set("Level", level);
            store.Flush();
        }

        // The backup stays at 1 while the file moves on to 5, and the store counts as saved: a
        // backup that can't be kept doesn't make a save fail.
        Assert.Equal((true, 5, 1), (store.IsSaved, Open()["Level"], Open(FilePath + ".bak")["Level"]));
        Assert.Contains("/preferences.json.bak can't be replaced (", Assert.Single(_log).Message);
    }

    [Theory]
    [InlineData("file left behind")]
    [InlineData("link to a file")]
    [InlineData("link to nothing")]
    [InlineData("named pipe")]
    public void A_draft_is_always_a_new_file_and_nothing_is_written_where_a_link_leads(string thing)
    {
        Save(1);
        OddEntries.Make(thing, FilePath + ".new");
        // Opening a named pipe for writing waits for a reader, so the save has to make its draft
        // without opening what stands at this path.
        using var unblock = Unblocker.Open(FilePath + ".new", FileAccess.Read);

        Save(2);

        Assert.False(unblock.HasHadTo);
        Assert.Equal((2, 1), (Open()["Level"], Open(FilePath + ".bak")["Level"]));
        // A finished save leaves no draft behind, and the odd entry is gone from that name as
        // well.
        Assert.False(Path.Exists(FilePath + ".new"));
        OddEntries.AssertNothingWrittenThrough(FilePath + ".new");
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_in_place_of_the_draft_is_set_aside_with_what_it_holds_and_the_save_arrives(bool holdsAFile)
    {
        Save(1);
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        if (holdsAFile)
        {
            File.WriteAllText(Path.Combine(obstacle.FullName, "kept"), "kept");
        }

        // The folder is moved aside rather than emptied, so its contents turn up under
        // ".new.damaged". Nothing is logged, because the save itself succeeds.
        Save(2);

        Assert.Equal((2, 1), (Open()["Level"], Open(FilePath + ".bak")["Level"]));
        Assert.Equal(
            holdsAFile ? ["kept"] : [], Directory.GetFiles(FilePath + ".new.damaged").Select(File.ReadAllText));
        Assert.Empty(_log);
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_is_tried_again()
    {
        Save(1);
        // The store has to be open before the obstacle appears, since opening would set a folder
        // in the file's place aside.
        var store = Open();
        File.Delete(FilePath);
        var obstacle = Directory.CreateDirectory(FilePath);
        File.WriteAllText(Path.Combine(obstacle.FullName, "in the way"), "");
        store.Set("Level", 2);
        store.Flush();
        Assert.False(store.IsSaved);

        store.Set("Level", 3);
        store.Commit();
        // Leaves time for a background attempt to fail again, which must not add a second message.
        Thread.Sleep(50);
        obstacle.Delete(recursive: true);
        // No further call is made on the store, so only an attempt of its own can save level 3
        // once the folder is gone.
        Patience.Until(() => store.IsSaved);

        Assert.Equal(3, Open()["Level"]);
        Assert.StartsWith("Can't save", Assert.Single(_log).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_deleted_while_the_game_runs_is_not_written_again_though_it_was_made_anew(bool isMadeAnew)
    {
        Save(1);
        var store = Open();
        Directory.Delete(_folder.Path, recursive: true);
        if (isMadeAnew)
        {
            Directory.CreateDirectory(_folder.Path);
            // Makes the new folder look like a place to save in; the store must go by the folder
            // it opened, not by the path.
            File.WriteAllText(FilePath, "{}");
        }

        store.Set("Level", 2);
        store.Flush();

        store.Set("Level", 3);
        store.Commit();
        // Gives a background attempt time to write, were there one, before the folder is checked.
        Thread.Sleep(300);

        Assert.False(store.IsSaved);
        var files = Directory.Exists(_folder.Path) ? Directory.GetFiles(_folder.Path) : [];
        Assert.Equal(isMadeAnew ? [FilePath] : [], files);
        Assert.Equal(
            $"The folder {_folder.Path} has been deleted, so nothing more is saved in it.",
            Assert.Single(_log).Message);
        // Puts a folder back for Dispose where none was made anew; where one exists, the call does
        // nothing.
        Directory.CreateDirectory(_folder.Path);
    }

    [Fact]
    public void A_folder_moved_away_is_saved_on_into_and_one_made_at_its_path_is_left_alone()
    {
        Save(1);
        var store = Open();
        var moved = _folder.Path + "-moved";
        Directory.Move(_folder.Path, moved);
        Directory.CreateDirectory(_folder.Path);
        try
        {
            for (var level = 2; level <= 3; level++)
            {
                store.Set("Level", level);
                store.Flush();
            }

            Assert.True(store.IsSaved);
            Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
            // Opened by its new path, so the value read must really lie in the moved folder.
            using var movedFolder = OwnFolder.Open(moved);
            Assert.Equal(3, new PreferenceFile(movedFolder, "preferences.json", _log.Enqueue)["Level"]);
            Assert.Equal(
                $"The folder {_folder.Path} has been moved to {moved}; the game goes on saving in it.",
                Assert.Single(_log).Message);
        }
        finally
        {
            // The scratch folder knows only its own path, so the moved one has to be deleted here,
            // even after a failed assertion.
            Directory.Delete(moved, recursive: true);
        }
    }

    /// <summary>Opening a named pipe would wait for ever.</summary>
    private static T Within<T>(Func<T> action)
    {
        var task = Task.Run(action);
        // On a timeout the test fails, but the blocked task isn't cancelled and keeps its thread.
        Assert.True(task.Wait(Patience.Limit), "It waited for ever.");
        return task.Result;
    }

    private PreferenceFile Open() => Open(FilePath);

    /// <summary>
    /// Only the file name of the path is used; the folder is the one opened in the constructor.
    /// </summary>
    private PreferenceFile Open(string path) => new(_opened, Path.GetFileName(path), _log.Enqueue);

    private void Save(int level)
    {
        var store = Open();
        store.Set("Level", level);
        // Waits for the write, so the caller can look at the disk or open another store straight
        // away.
        store.Flush();
    }
}
