namespace Glyphfall.Tests;

/// <summary>What a data folder may hold in place of a file, by the names that the tests give them.</summary>
internal static class OddEntries
{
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
            default:
                throw new ArgumentException($"No odd entry is called \"{thing}\".", nameof(thing));
        }
    }
}
