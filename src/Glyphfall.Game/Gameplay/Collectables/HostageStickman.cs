namespace Glyphfall.Game.Gameplay;

/// <summary>The stickman that must be spared: hitting it loses the attempt, until its sublevel is won.</summary>
public sealed class HostageStickman(Body body, Animator animator, Transform particlePoint, SceneObject text)
    : Stickman(body, animator, particlePoint)
{
    public const string WinTrigger = "Win";

    private bool _isRescued;

    /// <summary>Its sublevel is won: a letter that hits it from now on only knocks the figure over.</summary>
    public void Rescue() => _isRescued = true;

    protected override void OnEnable() => LevelFlowController.Finished += LevelFlowController_Finished;

    protected override void OnDisable() => LevelFlowController.Finished -= LevelFlowController_Finished;

    protected override void OnCollect()
    {
        base.OnCollect();
        if (!_isRescued)
        {
            LevelFlowController.Fail();
        }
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
