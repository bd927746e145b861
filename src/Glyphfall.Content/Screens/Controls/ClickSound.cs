namespace Glyphfall.Content;

/// <summary>Makes a button heard. Keys have sounds of their own.</summary>
internal sealed class ClickSound(Button button) : Component
{
    [Inject] private readonly AudioManager _audioManager = null!;

    protected override void OnCreate() => button.Clicked += () => _audioManager.Play2DSound(SoundType.Click);
}
