using System.Text;

namespace Glyphfall.Engine;

/// <summary>
/// Reads a file whole, but only a file, and no more of it than a file of its kind can hold: what stands in its place,
/// or a file too large, is refused unread.
/// </summary>
public static class BoundedFile
{
    private const int ChunkSize = 64 * 1024;

    /// <summary>The text, in UTF-8 unless a byte-order mark says otherwise.</summary>
    /// <exception cref="FileNotFoundException">Nothing stands at the path, or a link that leads nowhere.</exception>
    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="mostBytes"/>.</exception>
    /// <exception cref="IOException">
    /// A folder, a pipe or a device stands there, or the file can't be read. The message says which, as the end of a
    /// sentence about the file.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string ReadAllText(string path, int mostBytes)
    {
        using var bytes = new MemoryStream(ReadAllBytes(path, mostBytes), writable: false);
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="ReadAllText"/>
    public static byte[] ReadAllBytes(string path, int mostBytes)
    {
        var kind = PathKinds.Of(path);
        if (kind == PathKind.Missing)
        {
            throw new FileNotFoundException("it is missing.", path);
        }

        // Opening a named pipe would wait for a writer, and a device may never end.
        if (kind != PathKind.File)
        {
            throw new IOException($"it is {PathKinds.Describe(kind)}, not a file.");
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        if (file.Length > mostBytes)
        {
            throw new FileTooLargeException(mostBytes);
        }

        // The file may grow while it is read, and one that the system makes up says that it is empty.
        using var bytes = new MemoryStream((int)file.Length);
        var chunk = new byte[Math.Min(ChunkSize, mostBytes + 1L)];
        int count;
        while ((count = file.Read(chunk, 0, (int)Math.Min(chunk.Length, mostBytes + 1L - bytes.Length))) > 0)
        {
            bytes.Write(chunk, 0, count);
        }

        return bytes.Length > mostBytes ? throw new FileTooLargeException(mostBytes) : bytes.ToArray();
    }
}
