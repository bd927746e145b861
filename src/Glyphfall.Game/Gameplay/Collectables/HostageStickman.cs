namespace Glyphfall.Game.Gameplay;

/// <summary>The stickman that must be spared: hitting it loses the attempt, even after the last target.</summary>
public sealed class HostageStickman(Body body, Animator animator, Transform particlePoint, SceneObject text)
    : Stickman(body, animator, particlePoint)
{
    public const string WinTrigger = "Win";

    protected override void OnEnable() => LevelFlowController.Finished += LevelFlowController_Finished;

    protected override void OnDisable() => LevelFlowController.Finished -= LevelFlowController_Finished;

    protected override void OnCollect()
    {
        base.OnCollect();
        LevelFlowController.Fail();
    }

    private void LevelFlowController_Finished(bool isWin)
    {
        if (isWin)
        {
            Animator.SetTrigger(WinTrigger);
            text.SetActive(false);
        }
    }
}
