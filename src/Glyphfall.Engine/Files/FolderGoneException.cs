namespace Glyphfall.Engine;

/// <summary>
/// The folder that the game opened has been deleted, so nothing can be written in it any more. The message is a whole
/// sentence for the log, which <see cref="OwnFolder.IsFirstToTell"/> lets one writer give for all.
/// </summary>
public sealed class FolderGoneException(string path)
    : IOException($"The folder {path} has been deleted, so nothing more is saved in it.");
