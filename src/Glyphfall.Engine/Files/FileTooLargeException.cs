namespace Glyphfall.Engine;

/// <summary>A file holds more than any of its kind could, and was refused unread.</summary>
public sealed class FileTooLargeException(int mostBytes) : IOException(
    $"it is larger than {(mostBytes % (1 << 20) == 0 ? $"{mostBytes >> 20} MB" : $"{mostBytes} bytes")}, "
    + "the most that is read.");
