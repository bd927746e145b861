namespace Glyphfall.Content;

/// <summary>Shields a spot after a click, so that a second one misses whatever takes the button's place.</summary>
internal sealed class DoubleClickGuard(Graphic shield, IReadOnlyList<Button> buttons) : Component
{
    private const float Seconds = 0.45f;

    protected override void OnCreate()
    {
        shield.Enabled = false;
        buttons.Do(button => button.Clicked += Raise);
    }

    private void Raise()
    {
        shield.Enabled = true;
        Tween.After(this, Seconds, () => shield.Enabled = false).Unscaled();
    }
}
