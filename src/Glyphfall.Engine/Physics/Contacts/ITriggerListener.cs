namespace Glyphfall.Engine;

/// <summary>
/// For a component on the object of a collider, or of the collider's body. The trigger's side and the visitor's side
/// both hear. Triggers ignore each other, and nothing enters a trigger while both stand still.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>When they have parted, or in the step after either was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
