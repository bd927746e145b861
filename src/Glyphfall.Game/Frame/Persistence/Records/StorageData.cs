namespace Glyphfall.Game.Frame;

/// <summary>
/// A record whose public members are stored as JSON under its type's full name, so neither may be renamed. List a new
/// record type in <see cref="StorageJson"/>.
/// </summary>
public abstract class StorageData;
