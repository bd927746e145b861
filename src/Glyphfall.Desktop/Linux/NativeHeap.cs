using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

/// <summary>The usual allocator on Linux, which by default keeps much that was freed.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int MostArenas = -8;
    private const int Mebibyte = 1 << 20;

    public static void KeepSmall()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var set = (delegate* unmanaged<int, int, int>)address;

            // The threads that start the game would each leave a heap behind.
            set(MostArenas, 1);

            // With software GL every fade takes a window-sized texture, which must go back to the system.
            set(MappingThreshold, Mebibyte);

            // With less, every picture would give back and fetch again what it needs, which doubles its cost.
            set(TrimThreshold, 4 * Mebibyte);
        }
    }
}
