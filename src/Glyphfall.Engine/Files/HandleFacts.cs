namespace Glyphfall.Engine;

/// <summary>What an open file or folder is, told by the system of the thing itself rather than of a path.</summary>
/// <param name="Links">How many names it has. A file that the game writes in place must have only its own.</param>
/// <param name="Identity">
/// Tells it from another that later stands at the same path. A number freed by a deletion is soon given again, so the
/// time of making is part of it, where the system knows it.
/// </param>
public sealed record HandleFacts(PathKind Kind, long Links, long Size, string Identity);
