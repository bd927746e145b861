using Project.Meta;

namespace Glyphfall.Game.Frame;

/// <summary>A second owner of the player's record, with a place in the level that is never stored.</summary>
public sealed class OtherUser : StorageObject<UserStorageData>
{
    public int CurrentSubLevelIndex { get; set; }
}
