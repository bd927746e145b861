using Glyphfall.Desktop;

return CommandLine.Invoke(args, options =>
{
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
