namespace Glyphfall.Engine;

/// <summary>
/// Opens the files that the game writes in a folder of its own. It writes only files that it made there itself: it
/// never follows a link, which could lead anywhere, and never opens anything but a file, since a named pipe would wait.
/// </summary>
public static class OwnFiles
{
    /// <summary>
    /// Makes a new file for a draft or a probe. Whatever was left behind under its name is removed first, a link too,
    /// so the file is always a new one of the game's own.
    /// </summary>
    /// <exception cref="IOException">A folder stands there, or the file can't be made.</exception>
    public static FileStream CreateScratch(string path, FileOptions options = FileOptions.None)
    {
        if (!IsLink(path) && Directory.Exists(path))
        {
            throw new IOException($"{path} is a folder, not a file.");
        }

        // This removes a link itself, never what it leads to.
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, options);
    }

    /// <summary>Opens the file to keep writing it, or makes it when there is none.</summary>
    /// <exception cref="IOException">Anything but a file is there, a link included, or it fails to open.</exception>
    public static FileStream Open(string path, FileAccess access, FileShare share)
    {
        while (true)
        {
            if (IsLink(path))
            {
                throw new IOException($"{path} is a link, which the game doesn't follow.");
            }

            var kind = PathKinds.Of(path);
            if (kind == PathKind.File)
            {
                return new FileStream(path, FileMode.Open, access, share);
            }

            if (kind != PathKind.Missing)
            {
                throw new IOException($"{path} is {PathKinds.Describe(kind)}, not a file.");
            }

            try
            {
                // Unlike any other way to make a file, this one fails where a link has been put meanwhile.
                return new FileStream(path, FileMode.CreateNew, access, share);
            }
            catch (IOException) when (Path.Exists(path))
            {
                // Somebody made it meanwhile, another copy of the game perhaps: look again at what it is.
            }
        }
    }

    /// <summary>Whether the entry itself is a link, wherever it leads.</summary>
    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;
}
