using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

/// <summary>
/// Once a large block has been freed, the usual allocator on Linux keeps the next ones for good. With software GL
/// those are the window-sized textures of every fade.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int Mebibyte = 1 << 20;

    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var set = (delegate* unmanaged<int, int, int>)address;
            set(MappingThreshold, Mebibyte);

            // With less, every picture would give back and fetch again what it needs, which doubles its cost.
            set(TrimThreshold, 4 * Mebibyte);
        }
    }
}
