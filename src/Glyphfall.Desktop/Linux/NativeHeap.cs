namespace Glyphfall.Desktop;

/// <summary>The usual allocator on Linux, which by default keeps much that was freed.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int MostArenas = -8;
    private const int Mebibyte = 1 << 20;

    /// <summary>Gives back the freed pages between used ones, which the allocator never does unasked.</summary>
    public static void Trim()
    {
        if (Posix.IsAvailable)
        {
            _ = Posix.TrimHeap();
        }
    }

    public static void KeepSmall()
    {
        if (!Posix.IsAvailable)
        {
            return;
        }

        // The threads that start the game would each leave a heap behind.
        _ = Posix.SetHeapOption(MostArenas, 1);

        // With software GL a fade takes a window-sized texture, which must go back to the system.
        _ = Posix.SetHeapOption(MappingThreshold, Mebibyte);

        // With less, every picture would give back and fetch again what it needs, which doubles its cost.
        _ = Posix.SetHeapOption(TrimThreshold, 4 * Mebibyte);
    }
}
