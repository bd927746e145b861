namespace Glyphfall.Game.Frame;

/// <summary>For developers: shows the frame rate in the label on its own object.</summary>
public sealed class FPSDisplay : Component
{
    private const float AverageLearnRate = 0.1f;

    private Label _labelText = null!;
    private float _accum;
    private int _frames;
    private float _timeLeft;

    /// <summary>The seconds in one measuring window.</summary>
    public float UpdateInterval { get; init; } = 0.5f;

    /// <summary>Shows <see cref="FPSMedian"/> in place of <see cref="CurrentFPS"/>.</summary>
    public bool ShowMedian { get; init; }

    /// <summary>The median's largest step in one window, as a share of the average.</summary>
    public float MedianLearnRate { get; init; } = 0.05f;

    /// <summary>The mean rate in the last window.</summary>
    public float CurrentFPS { get; private set; }

    public float FPSMedian { get; private set; }

    public float FPSAverage { get; private set; }

    public void ResetMedianAndAverage() => (FPSMedian, FPSAverage) = (0, 0);

    protected override void OnFirstFrame()
    {
        _labelText = SceneObject.Get<Label>();
        _timeLeft = UpdateInterval;
    }

    protected override void OnUpdate()
    {
        // A frame in which time stands still has no rate, and dividing by it would spoil the average for good.
        if (Time.Delta == 0)
        {
            return;
        }

        _timeLeft -= Time.Delta;
        _accum += Time.Scale / Time.Delta;
        _frames++;
        if (_timeLeft <= 0)
        {
            Show(_accum / _frames);
            (_accum, _frames, _timeLeft) = (0, 0, UpdateInterval);
        }
    }

    private void Show(float rate)
    {
        FPSAverage += (Math.Abs(rate) - FPSAverage) * AverageLearnRate;
        CurrentFPS = rate;
        var gap = rate - FPSMedian;
        FPSMedian += MathF.CopySign(Math.Min(FPSAverage * MedianLearnRate, Math.Abs(gap)), gap);

        var shown = ShowMedian ? FPSMedian : rate;
        _labelText.Text = $"{shown:F2} FPS ({1000 / shown:F1} ms)";
    }
}
