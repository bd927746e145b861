/*
 * Drives the debug console as a user does, by keys and by clicks on its labels, in a headless
 * host. The console makes its rows from the DebugOption attributes in the private Options class,
 * and the tests compare that object's values and the labels' texts. The constructor adds the
 * options and opens the panel with F1 before each test, so the next F1 closes it.
 */
namespace Glyphfall.Tests.Engine;

public sealed class DebugConsoleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Options _options = new();
    private readonly DebugConsole _console;

    public DebugConsoleTests()
    {
        _console = DebugConsole.Start();
        _console.AddOptions(_options);
        Press(KeyCode.F1);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Buttons_and_switches_act_and_read_outs_follow()
    {
        Click("Add one");
        Click("Lamp");

        Assert.Equal((8, true), (_options.Count, _options.IsLit));
        // Members of one group stand together, although Lamp is declared between two of Numbers.
        // Both 8 and 16 come from the single click on "Add one".
        Assert.Equal(
            ["Numbers", "Add one", "Count", "8", "Twice", "16", "Lights", "Lamp", "yes"],
            Scenes.FindAll<Label>().Skip(1).Select(label => label.Text));
    }

    [Theory]
    [InlineData("150\r", 150)]
    [InlineData("-12\b5\r", -15)]
    [InlineData("\r", 7)]
    [InlineData("1x\r", 7)]
    [InlineData("99999999999\r", 7)]
    public void A_field_enters_only_a_whole_number(string keys, int expected)
    {
        Click("Count");
        // Each character is cast to the key code of the same number, so \b deletes and \r enters:
        // "-12\b5\r" leaves -15. Nothing typed, a stray letter or a number too big for an int
        // leaves the 7.
        Press([.. keys.Select(key => (KeyCode)key)]);

        Assert.Equal(expected, _options.Count);
        Assert.False(_console.IsEditing);
    }

    [Fact]
    public void Closing_the_panel_abandons_an_edit()
    {
        var changes = new List<bool>();
        _console.VisibilityChanged += changes.Add;
        Click("Count");

        Press(KeyCode.Digit3);
        Press(KeyCode.F1);
        // The panel is open again, but Return finds no edit to enter: the 3 is gone.
        Press(KeyCode.F1, KeyCode.Return);

        Assert.Equal([false, true], changes);
        Assert.Equal(7, _options.Count);
    }

    private void Click(string label) => _host.Click(Scenes.FindAll<Label>().Single(other => other.Text == label));

    private void Press(params KeyCode[] keys)
    {
        Array.ForEach(keys, _host.Run.Input.PressKey);
        _host.Tick(2);
    }

    private sealed class Options
    {
        [DebugOption("Numbers", "Count")]
        public int Count { get; set; } = 7;

        [DebugOption("Lights", "Lamp")]
        public bool IsLit { get; set; }

        [DebugOption("Numbers", "Twice")]
        public int Twice => 2 * Count;

        [DebugOption("Numbers", "Add one")]
        public void AddOne() => Count++;
    }
}
