using System.Runtime.InteropServices;

namespace Glyphfall.Tests;

/// <summary>
/// Runs code as it runs for a user who may not look into a folder, so that the system refuses every look at a name in
/// it. The superuser may look anywhere, so for it the code runs on a thread of its own that checks files as another
/// user: the system keeps that user for the thread alone, and the rest of the tests go on as before.
/// </summary>
internal static partial class Unsearchable
{
    private const uint Nobody = 65534;

    public static T Run<T>(string folder, Func<T> action)
    {
        Assert.Equal("", Shell.Command("chmod", "a-rwx", folder).Output());
        try
        {
            return OnThreadOfItsOwn.Run(() =>
            {
                var user = SetFileUser(Nobody);
                try
                {
                    return action();
                }
                finally
                {
                    _ = SetFileUser(user);
                }
            });
        }
        finally
        {
            Assert.Equal("", Shell.Command("chmod", "u+rwx", folder).Output());
        }
    }

    /// <summary>For this thread alone; it gives the user that was before.</summary>
    [LibraryImport("libc.so.6", EntryPoint = "setfsuid")]
    private static partial uint SetFileUser(uint user);
}
