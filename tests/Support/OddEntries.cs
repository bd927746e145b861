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

    /// <summary>
    /// What the folder holds, one line to an entry in the order of their names: its kind and identity, and a file's
    /// text or a link's target, so that an entry that was replaced or changed reads differently.
    /// </summary>
    public static string[] Inventory(string folder) => [.. Directory.GetFileSystemEntries(folder)
        .Order(StringComparer.Ordinal)
        .Select(path => $"{Path.GetFileName(path)} {Describe(path)}")];

    private static string Describe(string path)
    {
        if (new FileInfo(path).LinkTarget is { } target)
        {
            return $"a link to {target}";
        }

        var facts = Posix.FactsOf(path) ?? throw new InvalidOperationException($"{path} went while it was listed.");
        return facts.Kind switch
        {
            PathKind.File => $"a file {facts.Identity} holding \"{File.ReadAllText(path)}\"",
            PathKind.Folder => $"a folder {facts.Identity} holding {string.Join(", ", Inventory(path))}",
            _ => $"{PathKinds.Describe(facts.Kind)} {facts.Identity}",
        };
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
