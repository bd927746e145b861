namespace Glyphfall.Game.Gameplay;

/// <summary>Sinks under the first letter that touches it, and then sets off whatever is bound to it.</summary>
public sealed class ButtonPlatform(Transform buttonObject) : BaseInteractable
{
    public event Action? PushStarted;

    /// <summary>Raised once, when the button has sunk.</summary>
    public event Action? Pushed;

    public float PushDuration { get; init; } = 0.5f;

    /// <summary>Along the world's axes, however the button is turned.</summary>
    public Vector2 PushOffset { get; init; }

    public bool IsPushed { get; private set; }

    protected override void OnInteractWithLetterStart(GameLetterElement letterElement, Contact contact)
    {
        if (IsPushed)
        {
            return;
        }

        // The end is kept in the parent's space, so that a button still sinking slides out with its sublevel.
        var end = buttonObject.SceneObject.Parent!.Transform.ToLocal(buttonObject.Position + PushOffset);
        buttonObject.TweenLocalPosition(end, PushDuration).OnComplete(() => Pushed?.Invoke());
        IsPushed = true;
        PushStarted?.Invoke();
    }

    protected override void OnInteractWithLetterEnd(GameLetterElement letterElement, Contact contact)
    {
    }
}
