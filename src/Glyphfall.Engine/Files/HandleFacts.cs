namespace Glyphfall.Engine;

/// <summary>What an open file or folder is, told by the system of the thing itself rather than of a path.</summary>
/// <param name="Links">How many names it has. A file that the game writes in place must have only its own.</param>
/// <param name="Identity">
/// Tells it from another that stands at the same path, while the game holds it open: its number is then never given to
/// another. Nothing else is part of it, since an overlay makes a folder anew in its upper layer, at another time and
/// under the same number, once the game first writes in it.
/// </param>
public sealed record HandleFacts(PathKind Kind, long Links, long Size, string Identity);
