namespace Glyphfall.Engine;

/// <summary>
/// Something other than a file of the folder's own stands under a name, and is left as it is: a link, a folder, a
/// pipe or a device, or a file that has another name as well.
/// </summary>
public sealed class NotOwnFileException(string reason) : IOException($"it {reason}.");
