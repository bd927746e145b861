/*
 * Takes the disk or folder away from under a running game and checks that the loss is logged once
 * and that IsSaved stays true only where saving goes on. A test mounts a disk where it needs one,
 * calls Start to open the data folder and set up the writers, and then calls Play for each level,
 * before and after the change. Start has to come before Play, since it fills the fields that Play
 * and Dispose use. The messages are read back from the host's log.
 */
using Glyphfall.LocalSdk;

namespace Glyphfall.Tests.Engine;

/// <summary>Data folders lost on real file systems while the game writes in them, told in one line each.</summary>
public sealed class LostFolderTests : IDisposable
{
    private readonly ScratchDirectory _scratch = new();
    private readonly HeadlessHost _host = new();
    private Mount? _mount;
    private OwnFolder? _folder;
    private PreferenceFile? _preferences;

    /// <summary>The host throws for an error that the test didn't expect, and the mount and folder still go.</summary>
    public void Dispose()
    {
        // The folder's handle is closed before its mount goes, and the scratch directory, which
        // holds the mount point, goes last, even when the host throws.
        _folder?.Dispose();
        _mount?.Dispose();
        try
        {
            _host.Dispose();
        }
        finally
        {
            _scratch.Dispose();
        }
    }

    [MountTheory]
    [InlineData("at the disk's root", "preferences")]
    [InlineData("at the disk's root", "preferences and analytics")]
    [InlineData("within the disk", "preferences")]
    [InlineData("within the disk", "preferences and analytics")]
    public void A_disk_in_memory_unmounted_under_the_game_is_named_once_and_its_progress_is_not_counted_as_saved(
        string where, string writers)
    {
        var disk = _scratch.PathOf("disk");
        _mount = Mount.Memory(disk);
        var data = where == "within the disk" ? Path.Combine(disk, "data") : disk;
        // The directory is made after the mount, so "data" lies on the memory disk. For the disk's
        // root this does nothing, as the mount point is there already.
        Directory.CreateDirectory(data);
        Start(data, writers);
        Play(level: 1);
        // The save has to work while the disk is there, or the false after the unmount would prove
        // nothing.
        Assert.True(_preferences!.IsSaved);

        // A lazy detach takes the disk out of the tree at once, though the game still has a folder
        // open on it. The open handle goes on working, so the writes alone need not fail.
        _mount.DetachLazily();
        Play(level: 2);
        // A second level after the loss shows that the message isn't repeated, whether one writer
        // or two meet it.
        Play(level: 3);

        Assert.False(_preferences.IsSaved);
        _host.ExpectError("reached by no path");
        Assert.Equal(
            $"The folder {data} can be reached by no path any more, as when its disk is unmounted, "
            + "so what is saved in it may be lost.",
            Assert.Single(_host.Entries).Message);
    }

    [MountFact]
    public void A_disk_unmounted_after_the_last_save_is_found_at_the_end()
    {
        var disk = _scratch.PathOf("disk");
        _mount = Mount.Memory(disk);
        Start(disk, "preferences");
        Play(level: 1);

        _mount.DetachLazily();
        // Nothing is set after the unmount, so it is the flush that has to find the loss, even
        // with no new level to write.
        _preferences!.Flush();

        Assert.False(_preferences.IsSaved);
        _host.ExpectError("reached by no path");
        Assert.Single(_host.Entries);
    }

    [MountFact]
    public void A_folder_that_a_disk_is_mounted_over_is_saved_on_into_and_the_disk_gets_nothing()
    {
        var data = _scratch.PathOf("data");
        Directory.CreateDirectory(data);
        Start(data, "preferences and analytics");
        Play(level: 1);

        // The new disk hides the folder from its path, but the handle opened by Start still leads
        // to the folder beneath.
        _mount = Mount.Memory(data);
        Play(level: 2);
        Play(level: 3);

        Assert.True(_preferences!.IsSaved);
        // This listing goes by path, so it shows the disk on top, where a write made by path would
        // have landed.
        Assert.Empty(Directory.GetFileSystemEntries(data));
        // No error is announced to the host, whose Dispose throws for an unexpected one, so this
        // entry has to be of a milder level.
        Assert.Equal(
            $"The folder {data} has been covered by another folder at its path; the game goes on saving in it.",
            Assert.Single(_host.Entries).Message);
        _mount.DetachLazily();
        // A second PreferenceFile reads the level back from the folder, so the 3 comes from what
        // was stored and not from the first one's memory.
        Assert.Equal(3, new PreferenceFile(_folder!, "preferences.json", _host.Run.Options.Log)["Level"]);
    }

    /// <summary>The first write copies the folder to the layer above, where it is made anew, at another time.</summary>
    [MountFact]
    public void A_folder_of_the_layer_below_an_overlay_stays_in_place_as_the_game_writes_in_it()
    {
        var lower = _scratch.PathOf("lower");
        Directory.CreateDirectory(Path.Combine(lower, "data"));
        var view = _scratch.PathOf("view");
        _mount = Mount.Overlay(lower, view);
        // The game opens the folder through the view while "data" exists only in the lower layer,
        // so the first save is what brings about the copy.
        Start(Path.Combine(view, "data"), "preferences and analytics");

        Play(level: 1);
        Play(level: 2);

        Assert.True(_preferences!.IsSaved);
        // An empty log rules out a false report that the folder was deleted or covered when the
        // copy took its place.
        Assert.Empty(_host.Entries);
    }

    [MountTheory]
    [InlineData("preferences")]
    [InlineData("analytics")]
    [InlineData("preferences and analytics")]
    public void A_folder_deleted_from_the_layer_below_an_overlay_is_named_deleted_once(string writers)
    {
        var lower = _scratch.PathOf("lower");
        Directory.CreateDirectory(Path.Combine(lower, "data"));
        File.WriteAllText(Path.Combine(lower, "data", "preferences.json"), "{ \"Level\": 1 }");
        var view = _scratch.PathOf("view");
        _mount = Mount.Overlay(lower, view);
        var data = Path.Combine(view, "data");
        Start(data, writers);
        // The handle is opened before the deletion, because afterwards no path leads to the folder
        // whose facts are read.
        using var handle = Posix.OpenFolder(data).Handle!;

        // This file system keeps the deleted folder's count of names.
        Directory.Delete(data, recursive: true);
        // A count of zero is the usual sign of a deleted folder. It must not be zero here, or the
        // case wouldn't show that the loss is found without that sign.
        Assert.NotEqual(0, Posix.FactsOf(handle).Links);
        Play(level: 2);
        Play(level: 3);

        // With analytics alone there are no preferences, and the null counts as not saved, so only
        // the log is tested in that case.
        Assert.False(_preferences?.IsSaved ?? false);
        _host.ExpectError("has been deleted");
        Assert.Equal(
            $"The folder {data} has been deleted, so nothing more is saved in it.",
            Assert.Single(_host.Entries).Message);
    }

    /// <summary>
    /// Opens the data folder and hands the same handle to each writer named. The names are looked
    /// for within the text, so "preferences and analytics" starts both. The analytics folder is set
    /// before Init is called.
    /// </summary>
    private void Start(string data, string writers)
    {
        _folder = OwnFolder.Open(data);
        if (writers.Contains("preferences", StringComparison.Ordinal))
        {
            _preferences = new PreferenceFile(_folder, "preferences.json", _host.Run.Options.Log);
        }

        if (writers.Contains("analytics", StringComparison.Ordinal))
        {
            TarnixApp.DataFolder = _folder;
            TarnixApp.Init();
        }
    }

    /// <summary>What a level won does to the disk: it is tracked, and saved.</summary>
    private void Play(int level)
    {
        if (TarnixApp.DataFolder is not null)
        {
            Tarnix.TrackLevelStarted(level);
        }

        // Each level is flushed at once, so a loss is met within the call that follows it and not
        // at some later save.
        _preferences?.Set("Level", level);
        _preferences?.Flush();
    }
}
