using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

/// <summary>The usual allocator on Linux, which by default keeps much that was freed.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int MostArenas = -8;
    private const int Mebibyte = 1 << 20;

    private static readonly nint Library = NativeLibrary.TryLoad("libc.so.6", out var library) ? library : 0;

    /// <summary>Gives back the freed pages between used ones, which the allocator never does unasked.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var address)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    public static void KeepSmall()
    {
        if (Find("mallopt") is not 0 and var address)
        {
            var set = (delegate* unmanaged<int, int, int>)address;

            // The threads that start the game would each leave a heap behind.
            set(MostArenas, 1);

            // With software GL a fade takes a window-sized texture, which must go back to the system.
            set(MappingThreshold, Mebibyte);

            // With less, every picture would give back and fetch again what it needs, which doubles its cost.
            set(TrimThreshold, 4 * Mebibyte);
        }
    }

    private static nint Find(string function) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, function, out var address) ? address : 0;
}
