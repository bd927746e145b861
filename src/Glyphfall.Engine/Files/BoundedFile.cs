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
    /// <exception cref="FileNotFoundException">Nothing stands under the name.</exception>
    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="mostBytes"/>.</exception>
    /// <exception cref="IOException">
    /// A link, a folder, a pipe or a device stands there, or the file can't be read. The message says which.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string ReadAllText(OwnFolder folder, string name, int mostBytes)
    {
        using var bytes = new MemoryStream(ReadAllBytes(folder, name, mostBytes), writable: false);
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="ReadAllText"/>
    public static byte[] ReadAllBytes(OwnFolder folder, string name, int mostBytes)
    {
        using var file = folder.OpenToRead(name);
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
