using System.Text;
using System.Text.Unicode;

namespace Glyphfall.Desktop;

/// <summary>
/// Tells an argument or a variable of the environment that the runtime could not decode. It reads them as UTF-8, and
/// puts U+FFFD in place of each byte that isn't, so that a folder so named would be another folder. What the process
/// was given is in its own records, byte for byte.
/// </summary>
internal static class Undecodable
{
    // The system allows a few megabytes of arguments and environment. Beyond this nothing can be told, and a name
    // that holds U+FFFD is taken for one that was not text.
    private const int MostBytes = 8 << 20;

    /// <summary>The first argument that was not UTF-8 text, if any.</summary>
    public static string? FirstArgument(string[] arguments)
    {
        if (!OperatingSystem.IsLinux() || !arguments.Any(IsMarked))
        {
            return null;
        }

        // The runtime's own arguments come first, and the program's last.
        var given = EntriesOf("/proc/self/cmdline");
        var offset = (given?.Count ?? 0) - arguments.Length;
        return arguments
            .Where((argument, index) => IsMarked(argument) && (offset < 0 || !Utf8.IsValid(given![offset + index])))
            .FirstOrDefault();
    }

    /// <summary>Whether the variable was given in bytes that are not UTF-8 text.</summary>
    public static bool IsVariable(string name)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(name) is not { } value || !IsMarked(value))
        {
            return false;
        }

        var prefix = Encoding.UTF8.GetBytes(name + "=");
        return EntriesOf("/proc/self/environ") is not { } entries
            || entries.Any(entry => entry.AsSpan().StartsWith(prefix) && !Utf8.IsValid(entry));
    }

    private static bool IsMarked(string text) => text.Contains('\uFFFD', StringComparison.Ordinal);

    /// <summary>The record's entries, each ended by a zero; none when it can't be read whole.</summary>
    private static List<byte[]>? EntriesOf(string record)
    {
        try
        {
            using var stream = new FileStream(record, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
            var bytes = new MemoryStream();
            var chunk = new byte[1 << 16];
            for (int read; (read = stream.Read(chunk)) > 0;)
            {
                bytes.Write(chunk, 0, read);
                if (bytes.Length > MostBytes)
                {
                    return null;
                }
            }

            return [.. SplitAtZeros(bytes.GetBuffer().AsMemory(0, (int)bytes.Length))];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static IEnumerable<byte[]> SplitAtZeros(ReadOnlyMemory<byte> bytes)
    {
        for (var rest = bytes; !rest.IsEmpty;)
        {
            var end = rest.Span.IndexOf((byte)0);
            yield return rest[..(end < 0 ? rest.Length : end)].ToArray();
            rest = end < 0 ? ReadOnlyMemory<byte>.Empty : rest[(end + 1)..];
        }
    }
}
