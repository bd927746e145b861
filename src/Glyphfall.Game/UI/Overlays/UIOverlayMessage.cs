namespace Project;

/// <summary>A short message that scales in, stays for a moment and scales out.</summary>
public sealed class UIOverlayMessage(Label messageLabel, UiRect labelRect, LayoutElement element, UiRect backgroundRect)
    : ManagedSingleton<UIOverlayMessage>
{
    public const float HideDelay = 2;

    /// <summary>The label stays this much narrower than the overlay.</summary>
    public const int ScreenOffset = 80;

    private const float ScaleTime = 0.4f;

    private UiRect _transform = null!;
    private Sequence _appearSequence = null!;
    private Sequence _hideSequence = null!;

    /// <summary>A message is dropped while another still shows.</summary>
    public void Show(string text)
    {
        if (SceneObject.IsActive)
        {
            return;
        }

        messageLabel.Text = text;
        SceneObject.SetActive(true);
        _appearSequence.Restart();
        _ = CapWidth();
        _ = HideLater();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _transform = SceneObject.Get<UiRect>();
    }

    protected override void Init()
    {
        base.Init();
        SceneObject.SetActive(false);
        _appearSequence = PausedScale(from: 0, to: 1);
        _hideSequence = PausedScale(from: 1, to: 0).OnComplete(() => SceneObject.SetActive(false));
    }

    // Left playing from the start, the scale-out would hide a message shown in the run's first moments.
    private Sequence PausedScale(float from, float to)
    {
        var sequence = new Sequence(this)
            .Append(backgroundRect.Transform.TweenScale(to, ScaleTime).From(new Vector2(from)).Eased(Ease.OutQuad))
            .Kept();
        sequence.Pause();
        return sequence;
    }

    private async Job CapWidth()
    {
        await Wait.EndOfFrame;
        var limit = _transform.Width - ScreenOffset;
        if (labelRect.Width > limit)
        {
            element.Enabled = true;
            element.PreferredWidth = limit;
        }
    }

    private async Job HideLater()
    {
        await Wait.Seconds(HideDelay);
        _hideSequence.Restart();
    }
}
