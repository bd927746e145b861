namespace Glyphfall.Engine;

/// <summary>What stands at a path, through any symbolic links.</summary>
public enum PathKind
{
    /// <summary>Nothing, or a symbolic link that leads nowhere.</summary>
    Missing,
    File,
    Folder,
    Pipe,
    Socket,
    Device,

    /// <summary>A symbolic link itself, as a handle opened without following it tells.</summary>
    Link,
}
