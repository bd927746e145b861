namespace Glyphfall.Authoring;

/// <summary>A request that can't be met. The message is all that the author needs to see.</summary>
public sealed class AuthoringException(string message) : Exception(message);
