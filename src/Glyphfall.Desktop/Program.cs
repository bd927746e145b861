using Glyphfall.Desktop;

return CommandLine.Invoke(args, options =>
{
    try
    {
        return (int)DesktopHost.Play(options);
    }
    catch (HostException failure)
    {
        Terminal.Write(failure.Message);
        return (int)ExitCode.CannotRun;
    }
});
