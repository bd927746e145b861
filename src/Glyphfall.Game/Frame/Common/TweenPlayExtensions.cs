namespace Glyphfall.Game.Frame;

public static class TweenPlayExtensions
{
    /// <summary>Plays from the very start, the delay included.</summary>
    public static void Play(this TweenComponent animation) => animation.Tween.Restart();
}
