namespace Glyphfall.Engine;

/// <summary>Tells what stands at a path, and says it for the log.</summary>
public static class PathKinds
{
    /// <summary>What stands at the path, through any links: missing for a link that leads nowhere.</summary>
    /// <exception cref="IOException">The system can't tell, which never means that nothing is there.</exception>
    public static PathKind Of(string path) => Posix.FactsOf(path)?.Kind ?? PathKind.Missing;

    /// <summary>For the log: "a folder", "a named pipe" and so on.</summary>
    public static string Describe(PathKind kind) => kind switch
    {
        PathKind.Missing => "missing",
        PathKind.File => "a file",
        PathKind.Folder => "a folder",
        PathKind.Pipe => "a named pipe",
        PathKind.Socket => "a socket",
        PathKind.Link => "a link",
        _ => "a device",
    };

    /// <summary>Why what stands in a file's place is not opened, as the end of a sentence about it.</summary>
    public static string Refusal(PathKind kind) => kind == PathKind.Link
        ? "is a link, which the game doesn't follow"
        : $"is {Describe(kind)}, not a file";
}
