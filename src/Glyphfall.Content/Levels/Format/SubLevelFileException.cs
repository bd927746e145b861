namespace Glyphfall.Content;

/// <summary>
/// A sublevel file that can't be used. The message names the file, the place in it, and what was expected.
/// </summary>
public sealed class SubLevelFileException(string place, string problem) : Exception($"{place}: {problem}");
