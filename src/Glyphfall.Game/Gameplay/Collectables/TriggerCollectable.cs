namespace Glyphfall.Game.Gameplay;

/// <summary>A collectable that any moving body collects by passing through it.</summary>
public abstract class TriggerCollectable(Body body) : BaseCollectable(body), ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Collect();
}
