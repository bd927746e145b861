namespace Glyphfall.Game.Gameplay;

/// <summary>The stickman that must be spared: hitting it loses the attempt, until its sublevel is won.</summary>
public sealed class HostageStickman(Body body, Animator animator, Transform particlePoint, SceneObject text)
    : Stickman(body, animator, particlePoint)
{
    public const string WinTrigger = "Win";

    private bool _isRescued;

    /// <summary>Its sublevel is won: he cheers, and a letter that reaches him from now on does him no harm.</summary>
    public void Rescue()
    {
        if (!_isRescued)
        {
            _isRescued = true;
            Cheer();
        }
    }

    protected override void OnEnable() => LevelFlowController.Finished += LevelFlowController_Finished;

    protected override void OnDisable() => LevelFlowController.Finished -= LevelFlowController_Finished;

    protected override void OnContactStarted(Contact contact)
    {
        // A safe hostage is no longer anything to collect: no loss, no sound, no puff, and he stays where he is.
        if (!_isRescued)
        {
            base.OnContactStarted(contact);
        }
    }

    protected override void OnCollect()
    {
        base.OnCollect();
        LevelFlowController.Fail();
    }

    private void Cheer()
    {
        Animator.SetTrigger(WinTrigger);
        text.SetActive(false);
    }

    /// <summary>A level skipped after a loss is won too, and spares whoever is still standing.</summary>
    private void LevelFlowController_Finished(bool isWin)
    {
        if (isWin)
        {
            Rescue();
        }
    }
}
