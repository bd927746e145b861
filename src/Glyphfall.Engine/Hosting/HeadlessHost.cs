namespace Glyphfall.Engine;

/// <summary>
/// Runs a game without a window: the caller steps the clock and sends the pointer. The loop swallows errors, so this
/// host throws for each logged error that the caller has not claimed through <see cref="ExpectError"/>.
/// </summary>
public sealed class HeadlessHost : IDevice, IDisposable
{
    private readonly List<LogEntry> _unclaimedErrors = [];
    private readonly List<string> _expectedErrors = [];

    public HeadlessHost(
        GameDefinition? game = null,
        PreferenceStore? preferences = null,
        ulong seed = 1,
        float step = 1f / 60,
        OwnFolder? files = null)
    {
        var options = new RunOptions
        {
            Log = Record,
            Seed = seed,
            FixedStep = step,
            Preferences = preferences ?? new PreferenceStore(),
            Files = files,
            Device = this,
        };
        Run = new Run(game ?? new GameDefinition(), options);
    }

    public Run Run { get; }

    public List<LogEntry> Entries { get; } = [];

    public List<HapticKind> Vibrations { get; } = [];

    public int KeyboardRequests { get; private set; }

    /// <summary>Claims one error that holds <paramref name="text"/>: one just logged, or one yet to come.</summary>
    public void ExpectError(string text)
    {
        var index = _unclaimedErrors.FindIndex(entry => Mentions(entry, text));
        if (index >= 0)
        {
            _unclaimedErrors.RemoveAt(index);
        }
        else
        {
            _expectedErrors.Add(text);
        }
    }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Run.Tick(Run.Options.FixedStep);
            ThrowOnUnclaimedError();
        }
    }

    public void Advance(float seconds) => Tick(TicksIn(seconds));

    /// <summary>Ticks until the condition holds, and throws when it has not after that many seconds.</summary>
    public void AdvanceUntil(Func<bool> condition, float seconds = 30)
    {
        Run.MakeCurrent();
        for (var left = TicksIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                throw new TimeoutException($"The condition did not hold within {seconds} s.");
            }

            Tick();
        }
    }

    /// <summary>Presses and releases within one tick.</summary>
    public void Click(Vector2 position)
    {
        Run.Input.Press(position);
        Run.Input.Release(position);
        Tick();
    }

    public void SavePicture(string path, int width = 540, int height = 960, bool showsGuides = false)
    {
        Picture.Of(Run, width, height, showsGuides).SavePng(path);
        ThrowOnUnclaimedError();
    }

    /// <summary>Clicks the middle of a widget, and so hits whatever is on top there.</summary>
    public void Click(Component widget)
    {
        Run.MakeCurrent();
        Click(widget.SceneObject.Rect.Bounds.Center);
    }

    public void Dispose()
    {
        Run.Dispose();
        ThrowOnUnclaimedError();
        if (_expectedErrors is [var missing, ..])
        {
            _expectedErrors.Clear();
            throw new InvalidOperationException($"The expected error \"{missing}\" was never logged.");
        }
    }

    void IDevice.Vibrate(HapticKind kind) => Vibrations.Add(kind);

    void IDevice.ShowKeyboard() => KeyboardRequests++;

    private static bool Mentions(LogEntry entry, string text) => entry.Message.Contains(text, StringComparison.Ordinal);

    private int TicksIn(float seconds) => (int)MathF.Round(seconds / Run.Options.FixedStep);

    private void Record(LogEntry entry)
    {
        Entries.Add(entry);
        if (entry.Level != LogLevel.Error)
        {
            return;
        }

        var index = _expectedErrors.FindIndex(text => Mentions(entry, text));
        if (index >= 0)
        {
            _expectedErrors.RemoveAt(index);
        }
        else
        {
            _unclaimedErrors.Add(entry);
        }
    }

    private void ThrowOnUnclaimedError()
    {
        if (_unclaimedErrors is [var first, ..])
        {
            _unclaimedErrors.Clear();
            _expectedErrors.Clear();
            throw new InvalidOperationException($"An unexpected error was logged: {first.Message}", first.Failure);
        }
    }
}
