namespace Glyphfall.Game.UI;

/// <summary>Plays its tree's animations at every show.</summary>
public sealed class ChildSingleTweenController : ChildTweenController
{
    protected override void OnEnable() => Play();
}
