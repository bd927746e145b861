namespace Glyphfall.Game.UI;

/// <summary>Drives the tween components of its own object and of the descendants that are active at first.</summary>
public class ChildTweenController : BaseTweenController
{
    protected override void OnCreate() => Animations = SceneObject.FindAll<TweenComponent>();
}
