namespace Glyphfall.Engine;

/// <summary>
/// Takes the pointer over its rectangle, and sinks under it. A disabled button gets no pointer events at all; one that
/// is not interactable gets them and does not click.
/// </summary>
public class Button : Component, IDrawGroup
{
    private const float RiseSeconds = 0.14f;

    private static readonly Color PressedTint = new(0.9f, 0.91f, 0.95f);

    private double _liftedAt = double.NegativeInfinity;
    private bool _isUnderFinger;

    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    /// <summary>How small a press draws it. What the pointer can hit keeps its size.</summary>
    public float PressedScale { get; init; } = 0.94f;

    internal bool IsHeld { get; private set; }

    Matrix3x2 IDrawGroup.Distortion =>
        Matrix3x2.CreateScale(float.Lerp(1, PressedScale, Depth), SceneObject.Rect.Area.Center);

    /// <summary>From 1 under the finger to 0 at rest. It rises slowly, so that any click shows.</summary>
    private float Depth =>
        _isUnderFinger ? 1 : 1 - Ease.InQuad.Evaluate((float)(Time.RealSinceStartup - _liftedAt) / RiseSeconds);

    void IDrawGroup.BeginGroup(Painter painter) => painter.Tint(Color.Lerp(Color.White, PressedTint, Depth));

    internal void Press()
    {
        (IsHeld, _isUnderFinger) = (true, IsInteractable);
        Log.Guard(this, static self => self.OnPointerDown());
    }

    internal void Leave()
    {
        Rise();
        Log.Guard(this, static self => self.OnPointerExit());
    }

    internal void Release()
    {
        if (IsHeld)
        {
            IsHeld = false;
            Rise();
            Log.Guard(this, static self => self.OnPointerUp());
        }
    }

    internal void Click() => Log.Guard(this, static self => self.OnPointerClick());

    protected virtual void OnPointerDown()
    {
    }

    /// <summary>Follows every down: when the finger lifts, wherever it is, or as the button is switched off.</summary>
    protected virtual void OnPointerUp()
    {
    }

    /// <summary>The finger that holds the button has slid off it.</summary>
    protected virtual void OnPointerExit()
    {
    }

    /// <summary>The finger that pressed the button has lifted over it.</summary>
    protected virtual void OnPointerClick()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    // The finger's release will not reach a disabled button, and whatever the press began would never end.
    protected override void OnDisable() => Release();

    private void Rise()
    {
        if (_isUnderFinger)
        {
            (_isUnderFinger, _liftedAt) = (false, Time.RealSinceStartup);
        }
    }
}
