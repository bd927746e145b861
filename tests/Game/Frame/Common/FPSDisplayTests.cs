/*
 * Runs the frame-rate display in a headless host and checks the text it writes to a label and the
 * median and average it gathers. Both tests put label and display on one scene object and then
 * move time on through the host.
 */
namespace Glyphfall.Tests.Game;

public sealed class FPSDisplayTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Label _label = new("", new TextStyle(40, Color.White));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, 1, "60.00 FPS (16.7 ms)")]
    [InlineData(false, 0.5f, "60.00 FPS (16.7 ms)")]
    [InlineData(true, 1, "0.30 FPS (3333.3 ms)")]
    public void The_rate_shows_when_the_first_window_has_ended(bool showMedian, float timeScale, string text)
    {
        Scenes.Add(new SceneObject("Rate") { _label, new FPSDisplay { ShowMedian = showMedian } });
        Time.Scale = timeScale;

        // Dividing by the scale keeps game time equal: at 0.5 the host runs 0.9 s, which is 0.45 s
        // of game time. The first window thus ends between 0.45 and 0.55 s of game time, and the
        // label stays empty until then.
        _host.Advance(0.45f / timeScale);
        Assert.Equal("", _label.Text);

        _host.Advance(0.1f / timeScale);
        Assert.Equal(text, _label.Text);
    }

    [Fact]
    public void The_median_and_the_average_settle_on_the_rate_even_across_a_pause()
    {
        var display = new FPSDisplay();
        Scenes.Add(new SceneObject("Rate") { _label, display });
        Time.Scale = 0;
        _host.Tick();
        Time.Scale = 1;

        _host.Advance(40);

        Assert.Equal(60, display.FPSMedian, 0.1f);
        Assert.Equal(60, display.FPSAverage, 0.1f);
        display.ResetMedianAndAverage();
        Assert.Equal((0, 0), (display.FPSMedian, display.FPSAverage));
    }
}
