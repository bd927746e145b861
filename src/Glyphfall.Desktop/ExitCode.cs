namespace Glyphfall.Desktop;

/// <summary>How the program ended. A command line that can't be parsed gives 1.</summary>
internal enum ExitCode
{
    Success = 0,
    CannotRun = 2,

    /// <summary>The run ended in order, but its last changes could not be written.</summary>
    Unsaved = 3,
}
