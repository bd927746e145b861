namespace Glyphfall.Tests;

/// <summary>What a data folder may hold in place of a file, by the names that the tests give them.</summary>
internal static class OddEntries
{
    /// <summary>What a link to a file leads to, beside the link.</summary>
    private const string Elsewhere = "Not the game's.";

    public static void Make(string thing, string path)
    {
        switch (thing)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "named pipe":
                Assert.Equal("", Shell.Command("mkfifo", path).Output());
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case "link to a file":
                File.WriteAllText(path + ".elsewhere", Elsewhere);
                File.CreateSymbolicLink(path, path + ".elsewhere");
                break;
            case "hard link to a file":
                File.WriteAllText(path + ".elsewhere", Elsewhere);
                Assert.Equal("", Shell.Command("ln", path + ".elsewhere", path).Output());
                break;
            case "file left behind":
                File.WriteAllText(path, "{ \"Left\": ");
                break;
            case "unchangeable file":
                File.WriteAllText(path, "{}");
                Unchangeable.Make(path);
                break;
            default:
                throw new ArgumentException($"No odd entry is called \"{thing}\".", nameof(thing));
        }
    }

    /// <summary>Checks that nothing was made or written where a link made by <see cref="Make"/> leads.</summary>
    public static void AssertNothingWrittenThrough(string path)
    {
        Assert.False(Path.Exists(path + ".gone"), "A file was made where a link led.");
        if (File.Exists(path + ".elsewhere"))
        {
            Assert.Equal(Elsewhere, File.ReadAllText(path + ".elsewhere"));
        }
    }
}
