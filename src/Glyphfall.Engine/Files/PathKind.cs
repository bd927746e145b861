namespace Glyphfall.Engine;

/// <summary>What stands at a path or a name, or what a handle was opened on.</summary>
public enum PathKind
{
    /// <summary>Nothing, or, through links, a symbolic link that leads nowhere.</summary>
    Missing,
    File,
    Folder,
    Pipe,
    Socket,
    Device,

    /// <summary>A symbolic link itself, as a look at a name that doesn't follow it tells.</summary>
    Link,
}
