namespace Glyphfall.Engine;

/// <summary>For a component on the object of a collider, or of the collider's body.</summary>
public interface ICollisionListener
{
    /// <summary>Once for each pair of colliders, however the two tumble against each other.</summary>
    void OnCollisionStart(Contact contact)
    {
    }

    /// <summary>A few steps after they part, or in the step after either is switched off or destroyed.</summary>
    void OnCollisionEnd(Contact contact)
    {
    }
}
