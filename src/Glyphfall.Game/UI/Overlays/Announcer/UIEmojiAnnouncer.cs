/*
 * Shows a face for ShowTime seconds, then hides itself, unless Hide is called sooner.
 */
namespace Project;

/// <summary>One place on the screen where a face can pop up.</summary>
public sealed class UIEmojiAnnouncer(Image image, SelfTweenController? controller = null) : Component
{
    private const float ShowTime = 3;

    private Sequence? _timerSequence;

    public ReactionType Type { get; init; }

    public void Setup(Sprite sprite)
    {
        SceneObject.SetActive(true);
        image.Sprite = sprite;
        controller?.Play();

        // Without this, a face set up 2 seconds after another would vanish after 1 second, when
        // the older timer ran out.
        _timerSequence?.Kill();
        _timerSequence = Tween.After(this, ShowTime, Hide);
    }

    public void Hide()
    {
        _timerSequence?.Kill();
        _timerSequence = null;
        SceneObject.SetActive(false);
    }
}
