namespace Glyphfall.Engine;

/// <summary>The folder that the game opened has been deleted, so nothing can be written in it any more.</summary>
public sealed class FolderGoneException(string path) : IOException($"the folder {path} has been deleted.");
