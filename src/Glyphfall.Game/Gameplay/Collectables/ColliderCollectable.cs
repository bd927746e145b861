namespace Glyphfall.Game.Gameplay;

/// <summary>A solid collectable: a collision collects it.</summary>
public abstract class ColliderCollectable(Body body) : BaseCollectable(body), ICollisionListener
{
    public void OnCollisionStart(Contact contact) => OnContactStarted(contact);

    protected virtual void OnContactStarted(Contact contact) => Collect();
}
