namespace Glyphfall.Game.Gameplay;

/// <summary>One of the dots on a key that tell how wide its letter is.</summary>
public sealed class LetterKeyboardPoint(Image pointImage) : Component
{
    public Image PointImage { get; } = pointImage;
}
