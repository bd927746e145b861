namespace Glyphfall.LocalSdk;

/// <summary>Starts the stand-in for the publisher's SDK. Only <see cref="Init"/> reads the settings.</summary>
public static class TarnixApp
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>Where its two files lie; without one it reads and writes none. Only the caller closes it.</summary>
    public static OwnFolder? DataFolder
    {
        get => Current.Value.DataFolder;
        set => Current.Value.DataFolder = value;
    }

    /// <summary>Holds the readiness back, as a network would.</summary>
    public static int StartupFrames
    {
        get => Current.Value.StartupFrames;
        set => Current.Value.StartupFrames = value;
    }

    internal static bool IsReady => Time.Frame >= Current.Value.ReadyFrame;

    internal static TarnixGameConfig GameConfig => Current.Value.GameConfig;

    internal static AnalyticsFile? Analytics => Current.Value.Analytics;

    public static void Init()
    {
        var state = Current.Value;
        state.ReadyFrame = Time.Frame + state.StartupFrames;
        if (state.DataFolder is { } folder)
        {
            state.GameConfig = RemoteConfigFile.Read(folder);
            state.Analytics = new AnalyticsFile(folder);
        }
    }

    private sealed class State
    {
        public OwnFolder? DataFolder { get; set; }

        public int StartupFrames { get; set; }

        public long ReadyFrame { get; set; } = long.MaxValue;

        public TarnixGameConfig GameConfig { get; set; } = new();

        public AnalyticsFile? Analytics { get; set; }
    }
}
