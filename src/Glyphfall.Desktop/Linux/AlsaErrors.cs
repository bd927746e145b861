using System.Runtime.InteropServices;

namespace Glyphfall.Desktop;

/// <summary>Linux's sound library tells of a missing device in eight lines of its own, which bury our log.</summary>
internal static unsafe class AlsaErrors
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
