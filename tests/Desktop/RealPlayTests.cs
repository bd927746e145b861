/*
 * Plays the real program in a window on a virtual display and judges it from outside, by its exit
 * code, its log and the files it leaves in its data folder. A test first puts the folder in some
 * state, sound or damaged, then starts a RunningProgram on it and wins a level, closes the window
 * or sends a signal. What was saved is read back through Saved and Record, mostly once the program
 * has ended. The display and the folder belong to the test instance, and xUnit makes a new one for
 * each case, so no case sees another's saves.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Desktop;

public sealed class RealPlayTests : IDisposable
{
    private const string PlayerRecord = "Project.Meta.UserStorageData";
    private const string GameRecord = "Letter.Native.Data.GameStorageData";

    private readonly VirtualDisplay _display = new();
    private readonly ScratchDirectory _data = new();

    private string FilePath => _data.PathOf("preferences.json");

    /// <summary>
    /// Read anew at each use, so a test can poll it while the program runs. It is null as long as
    /// there is no file.
    /// </summary>
    private JsonNode? Saved => File.Exists(FilePath) ? JsonNode.Parse(File.ReadAllText(FilePath)) : null;

    private int? SavedLevelIndex => (int?)Record(PlayerRecord)?["LevelIndex"];

    /// <summary>
    /// Each program is a local of its test, so it is disposed before the display and the folder
    /// that it uses.
    /// </summary>
    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    [WindowTheory]
    [InlineData(false, 540, 960)]
    [InlineData(true, 1100, 500)]
    public void Clicks_win_the_first_level_and_the_win_is_saved_at_once(bool isSoftware, int width, int height)
    {
        using var program = new RunningProgram(_display, _data.Path, $"--software={isSoftware}");
        // Returns only once the win can be read from the file while the program still runs, so the
        // save can't be owed to the closing that follows.
        FirstLevel.Win(_display, program, _data.Path, width, height);
        program.Close();

        Assert.Equal(1, SavedLevelIndex);
        Assert.NotNull(Record(GameRecord)?["HintsCountDictionary"]);
        Assert.DoesNotContain(program.Log, line => line.Contains("error:"));
    }

    [WindowFact]
    public void As_many_open_files_as_the_game_asks_for_are_enough_to_win_and_save()
    {
        int needed;
        // Started with a limit of 40, the program must refuse with exit code 2 and name the number
        // it needs in its first log line. The second run gets exactly that number, so a figure
        // that is too low fails here.
        using (var refused = RunningProgram.Limited(40, _display, _data.Path))
        {
            Assert.Equal(2, refused.WaitForExit());
            var figure = Regex.Match(refused.Log[0], "needs ([0-9]+)").Groups[1].Value;
            needed = int.Parse(figure, CultureInfo.InvariantCulture);
        }

        using var program = RunningProgram.Limited(needed, _display, _data.Path);
        FirstLevel.Win(_display, program, _data.Path, 540, 960);
        program.Close();

        Assert.Equal(1, SavedLevelIndex);
        Assert.DoesNotContain(program.Log, line => line.Contains("error:"));
    }

    [WindowFact]
    public void A_damaged_file_and_a_damaged_record_in_its_backup_lose_nothing_readable()
    {
        // A record is a string that holds JSON of its own, so the backup parses as a whole
        // although the game's record in it is cut off. The three NULs in the main file are no JSON
        // at all, which forces the use of the backup.
        var backup = new JsonObject
        {
            [PlayerRecord] = """{ "LevelIndex": 3, "MoneyCount": 40 }""",
            [GameRecord] = "{ cut off",
            ["Switch"] = 0,
        };
        File.WriteAllText(FilePath + ".bak", backup.ToJsonString());
        File.WriteAllText(FilePath, "\0\0\0");

        using var program = new RunningProgram(_display, _data.Path);
        program.Close();

        // A lost Switch would read as null, not 0. The unreadable record is kept as text under a
        // key of its own, and the damaged file under a name of its own.
        Assert.Equal((3, 0), (SavedLevelIndex, (int?)Saved!["Switch"]));
        Assert.Equal("{ cut off", (string?)Saved[GameRecord + ".unreadable"]);
        Assert.Equal("\0\0\0", File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(program.Log, line => line.Contains("Using the backup"));
        Assert.Single(program.Log, line => line.Contains(GameRecord));
    }

    [WindowTheory]
    [InlineData("named pipe", "TERM")]
    [InlineData("named pipe", "INT")]
    [InlineData("link to nothing", "TERM")]
    public void Whatever_stands_in_place_of_the_file_the_backup_plays_and_a_quit_signal_ends_it(
        string thing, string signal)
    {
        var backup = new JsonObject { [PlayerRecord] = """{ "LevelIndex": 3 }""" };
        File.WriteAllText(FilePath + ".bak", backup.ToJsonString());
        OddEntries.Make(thing, FilePath);

        using var program = new RunningProgram(_display, _data.Path);
        program.WaitForWindow();
        program.Signal(signal);

        Assert.Equal(0, program.WaitForExit());
        // This reads the main path, not the backup, so 3 shows that the program has left a
        // readable file where the odd entry stood.
        Assert.Equal(3, SavedLevelIndex);
        Assert.Single(program.Log, line => line.Contains("preferences.json"));
    }

    [WindowFact]
    public void Links_in_the_data_folder_are_not_followed_and_the_game_plays_and_saves()
    {
        string[] names = ["preferences.json.new", ".probe", "analytics.jsonl"];
        Array.ForEach(names, name => OddEntries.Make("link to a file", _data.PathOf(name)));

        using var program = new RunningProgram(_display, _data.Path);
        program.WaitForWindow();
        // Waits for a first save, so that the program has already written to its folder before it
        // is told to end.
        Patience.Until(() => SavedLevelIndex is not null);
        program.Signal("TERM");

        Assert.Equal(0, program.WaitForExit());
        Array.ForEach(names, name => OddEntries.AssertNothingWrittenThrough(_data.PathOf(name)));
        Assert.DoesNotContain(program.Log, line => line.Contains("error:"));
    }

    [WindowFact]
    public void A_folder_moved_away_while_the_game_runs_takes_the_win_and_one_made_at_its_path_gets_nothing()
    {
        var moved = _data.Path + "-moved";
        using var program = new RunningProgram(_display, _data.Path);
        var window = program.WaitForWindow();
        // The folder is moved only after a first save, when the program is already using it. From
        // then on the win has to be looked for at the new path, which is why Win is given that
        // one.
        Patience.Until(() => SavedLevelIndex is not null);
        Directory.Move(_data.Path, moved);
        Directory.CreateDirectory(_data.Path);
        try
        {
            FirstLevel.Win(_display, program, moved);
            _display.AskToClose(window);

            Assert.Equal(0, program.WaitForExit());
            Assert.Empty(Directory.GetFileSystemEntries(_data.Path));
            Assert.True(File.Exists(Path.Combine(moved, "analytics.jsonl")));
            Assert.Single(program.Log, line => line.Contains($"has been moved to {moved}"));
        }
        finally
        {
            // The new path lies beside the scratch folder, not in it, so it is deleted here, even
            // when an assertion fails.
            Directory.Delete(moved, recursive: true);
        }
    }

    [WindowFact(IsUnchangeableNeeded = true)]
    public void A_disk_that_takes_nothing_does_not_stop_the_game_but_shows_in_the_exit_code()
    {
        // Not even set aside, as a folder left in the draft's place would be.
        Directory.CreateDirectory(FilePath + ".new");
        Unchangeable.Make(FilePath + ".new");
        using var program = new RunningProgram(_display, _data.Path);
        // The window must still open and answer the request to close. Exit code 3 then sets this
        // run apart from one that ends with 0 after saving.
        _display.AskToClose(program.WaitForWindow());

        Assert.Equal(3, program.WaitForExit());
        Assert.Single(program.Log, line => line.Contains("Can't save"));
    }

    /// <summary>
    /// Parses twice: the file first, then the string stored under the key. A missing file or key
    /// gives null, but a record that is cut off throws.
    /// </summary>
    private JsonNode? Record(string key) => (string?)Saved?[key] is { } text ? JsonNode.Parse(text) : null;
}
