namespace Glyphfall.Desktop;

/// <summary>
/// Tells a standard stream that was closed when the program was started. The runtime takes the free numbers for a
/// pipe of its own before any of our code runs, so such a stream may be that pipe: a write to it fails, or worse, lands
/// in the runtime's pipe. Neither may be taken for a terminal. The runtime opens all of its own files so that they are
/// closed when another program starts, and a stream handed over by whoever started the game can't be one of those.
/// </summary>
internal static class ClosedStreams
{
    private const int Output = 1;
    private const int Error = 2;

    // Decided once, at the start, before any file of ours can take a free number.
    public static bool IsOutputClosed { get; } = IsClosed(Output);

    public static bool IsErrorClosed { get; } = IsClosed(Error);

    /// <summary>False wherever it can't be told; a write then fails, or reaches what was given.</summary>
    public static bool IsClosed(int descriptor) => Posix.IsAvailable
        && (Posix.IsCloseOnExec(descriptor) is null or true || Posix.IsWritable(descriptor) is false);
}
