namespace Glyphfall.Game.Gameplay;

/// <summary>Marks a trigger as a floor, which takes every letter that enters it out of play.</summary>
public sealed class FloorTrigger(Collider trigger) : Component
{
    public Collider Trigger { get; } = trigger;
}
