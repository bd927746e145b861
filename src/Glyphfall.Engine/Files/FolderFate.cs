namespace Glyphfall.Engine;

/// <summary>What has become of a folder since the game opened it, as <see cref="OwnFolder.Fate"/> tells.</summary>
public enum FolderFate
{
    /// <summary>Its path still leads to it.</summary>
    InPlace,

    /// <summary>Another path leads to it now: what is written in it stays where the player can find it.</summary>
    Moved,

    /// <summary>Its path leads to another folder, as one mounted over it, and it stays where it was beneath.</summary>
    Covered,

    /// <summary>
    /// No path leads to it, as when the disk that holds it was unmounted while the game ran: what is written in it may
    /// be lost with the last handle to it.
    /// </summary>
    Unreachable,

    /// <summary>Nothing can be made in it any more.</summary>
    Deleted,
}
