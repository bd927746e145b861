/*
 * Lets a contact through to Collect only if the other object has a GameLetterElement; the base
 * class then decides whether the attempt still allows it.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>A figure that only a letter can knock out.</summary>
public class Stickman(Body body, Animator animator, Transform particlePoint) : ColliderCollectable(body)
{
    [Inject] private readonly ParticlesManager _particleManager = null!;
    [Inject] private readonly AudioManager _audioManager = null!;

    public override int AddedCoinsValue => GameSettings.AddedCoinsForStickman;

    protected Animator Animator { get; } = animator;

    protected override void OnContactStarted(Contact contact)
    {
        if (contact.Other.SceneObject.Find<GameLetterElement>() is not null)
        {
            base.OnContactStarted(contact);
        }
    }

    protected override void OnCollect()
    {
        _audioManager.Play2DSound(SoundType.OnStickmanKill);
        Animator.Enabled = false;
        // This also disables a HostageStickman, which then stops listening for Finished, so one
        // knocked out doesn't cheer at a later win.
        SceneObject.SetActive(false);
        _particleManager.Emit(ParticleType.Stickman, particlePoint.Position);
    }
}
