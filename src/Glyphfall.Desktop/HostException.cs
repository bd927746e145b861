namespace Glyphfall.Desktop;

/// <summary>Something about this machine keeps the game from running. The message is one line for the player.</summary>
internal sealed class HostException(string message) : Exception(message);
