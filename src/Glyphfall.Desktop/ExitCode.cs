namespace Glyphfall.Desktop;

/// <summary>How the program ended.</summary>
internal enum ExitCode
{
    Success = 0,

    /// <summary>The command line can't be parsed, or its answer can't be written.</summary>
    CommandLineFailed = 1,

    CannotRun = 2,

    /// <summary>The run ended in order, but its last changes could not be written.</summary>
    Unsaved = 3,
}
