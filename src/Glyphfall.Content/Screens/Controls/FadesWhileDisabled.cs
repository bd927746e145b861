namespace Glyphfall.Content;

/// <summary>Shows that a button has been switched off by code that doesn't touch its looks.</summary>
internal sealed class FadesWhileDisabled(Button button) : Component, IDrawGroup
{
    private const float DisabledAlpha = 0.3f;

    public void BeginGroup(Painter painter) => painter.Fade(button.Enabled ? 1 : DisabledAlpha);
}
