/*
 * Checks how analytics calls end up as JSON lines in the data folder, and what happens when the
 * folder or file is full, damaged, deleted, moved or replaced. The constructor hands the scratch
 * folder to the static TarnixApp and starts it, so each test can call Tarnix at once. Results are
 * read back from disk, and complaints from the host's log entries.
 */
using Glyphfall.LocalSdk;

namespace Glyphfall.Tests.LocalSdk;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly ScratchDirectory _data = new();
    private readonly HeadlessHost _host = new();

    public AnalyticsFileTests()
    {
        TarnixApp.DataFolder = _data.Folder;
        TarnixApp.Init();
    }

    public void Dispose()
    {
        _data.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_full_file_is_set_aside_and_only_one_old_file_is_kept()
    {
        // Each of these records exceeds 1 MiB, its letters plus the JSON around them. By the time
        // the third call is written, the "b" record has replaced the "a" record in the old file,
        // which therefore holds a single line.
        Tarnix.TrackScreen(new string('a', 1024 * 1024));
        Tarnix.TrackScreen(new string('b', 1024 * 1024));
        Tarnix.TrackLevelStarted(3);

        Assert.Equal(2, Directory.GetFiles(_data.Path).Length);
        Assert.Contains("bbb", Assert.Single(File.ReadAllLines(_data.PathOf("analytics.old.jsonl"))));
        Assert.Equal(
            "{\"call\":\"trackLevelStarted\",\"arguments\":[3]}\n", File.ReadAllText(_data.PathOf("analytics.jsonl")));
    }

    [Fact]
    public void A_record_after_a_line_that_was_cut_off_begins_a_line_of_its_own()
    {
        // The text has no newline at its end, so a plain append would run the new record into it.
        // The broken line is kept as it is.
        File.WriteAllText(_data.PathOf("analytics.jsonl"), "{\"call\":\"trackLev");

        Tarnix.TrackLevelStarted(3);

        Assert.Equal(
            ["{\"call\":\"trackLev", "{\"call\":\"trackLevelStarted\",\"arguments\":[3]}"],
            File.ReadAllLines(_data.PathOf("analytics.jsonl")));
    }

    [Fact]
    public void A_folder_deleted_while_the_game_runs_is_not_made_again()
    {
        Directory.Delete(_data.Path, recursive: true);

        Tarnix.TrackLevelStarted(1);

        Assert.False(Directory.Exists(_data.Path));
        _host.ExpectError("has been deleted");
        var error = Assert.Single(_host.Entries);
        Assert.Equal($"The folder {_data.Path} has been deleted, so nothing more is saved in it.", error.Message);
        // Disposing the scratch directory deletes it by its path and throws if it is missing, so
        // the test puts it back.
        Directory.CreateDirectory(_data.Path);
    }

    [Fact]
    public void A_folder_deleted_under_the_preferences_and_the_analytics_is_named_once_for_both()
    {
        // Shares one folder object with the analytics, so three failed writes, two records and a
        // flush, must yield one log entry between them.
        var preferences = new PreferenceFile(_data.Folder, "preferences.json", _host.Run.Options.Log);
        Directory.Delete(_data.Path, recursive: true);

        Tarnix.TrackLevelStarted(1);
        preferences.Set("Level", 2);
        preferences.Flush();
        Tarnix.TrackLevelStarted(2);

        Assert.False(preferences.IsSaved);
        _host.ExpectError("has been deleted");
        Assert.Single(_host.Entries);
        Directory.CreateDirectory(_data.Path);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_moved_away_is_written_on_and_one_made_at_its_path_is_left_alone(bool isBeforeTheStart)
    {
        // The folder was opened in the constructor, before this move, so records must follow it to
        // its new name while the new folder at the old path stays empty.
        var moved = _data.Path + "-moved";
        Directory.Move(_data.Path, moved);
        Directory.CreateDirectory(_data.Path);
        try
        {
            // The host opened the folder before the stand-in started, which must not look for it again by its path.
            if (isBeforeTheStart)
            {
                TarnixApp.Init();
            }

            Tarnix.TrackLevelStarted(1);

            Assert.Empty(Directory.GetFileSystemEntries(_data.Path));
            Assert.Single(File.ReadAllLines(Path.Combine(moved, "analytics.jsonl")));
            Assert.Empty(_host.Entries);
        }
        finally
        {
            // The scratch directory removes only what is at its own path, so the moved folder has
            // to be deleted here.
            Directory.Delete(moved, recursive: true);
        }
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("named pipe")]
    [InlineData("link to a file")]
    [InlineData("link to nothing")]
    [InlineData("hard link to a file")]
    public void Whatever_stands_in_place_of_the_file_costs_one_warning_and_no_wait(string thing)
    {
        OddEntries.Make(thing, _data.PathOf("analytics.jsonl"));

        // Opening a named pipe waits for a reader, which the test becomes if the game does wait.
        using var unblock = Unblocker.Open(_data.PathOf("analytics.jsonl"), FileAccess.Read);

        Tarnix.TrackLevelStarted(1);
        Tarnix.TrackLevelStarted(2);

        Assert.False(unblock.HasHadTo);
        Assert.Equal(LogLevel.Warning, Assert.Single(_host.Entries).Level);
        // Matters for the links: the missing target must not appear, and the linked file must keep
        // its text, which a write through a hard link would also change.
        OddEntries.AssertNothingWrittenThrough(_data.PathOf("analytics.jsonl"));
    }
}
