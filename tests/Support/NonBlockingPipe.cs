using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glyphfall.Tests;

/// <summary>A named pipe opened at both ends without waiting, so that a test can fill it until it would block.</summary>
internal static partial class NonBlockingPipe
{
    private const int ReadWrite = 2;
    private const int NonBlocking = 0x800;

    public static FileStream Open(string path)
    {
        var descriptor = OpenDescriptor(path, ReadWrite | NonBlocking);
        Assert.True(descriptor >= 0, $"{path} can't be opened (error {Marshal.GetLastPInvokeError()}).");
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.ReadWrite, bufferSize: 0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenDescriptor(string path, int flags);
}
