namespace Glyphfall.Game.UI;

/// <summary>Plays its object's animations one frame after every show.</summary>
public sealed class SelfSingleStartTweenController : SelfSingleTweenController
{
    protected override void OnEnable() => this.InvokeWithFrameDelay(Play);

    protected override void OnDisable()
    {
        if (IsIdle)
        {
            Reset();
        }
    }
}
