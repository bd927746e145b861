using Glyphfall.Desktop;

// First, while only the runtime's own assemblies are loaded: short of files, anything later fails for another reason.
if (OpenFileLimit.Shortage() is { } shortage)
{
    Terminal.Write(shortage);
    return (int)ExitCode.CannotRun;
}

return CommandLine.Invoke(args, options =>
{
    if (SystemCheck.Shortcoming() is { } shortcoming)
    {
        Terminal.Write(shortcoming);
        return (int)ExitCode.CannotRun;
    }

    try
    {
        return (int)Launcher.Play(options);
    }
    catch (HostException failure)
    {
        Terminal.Write(failure.Message);
        return (int)ExitCode.CannotRun;
    }
});
