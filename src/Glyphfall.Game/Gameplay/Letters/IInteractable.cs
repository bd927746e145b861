namespace Glyphfall.Game.Gameplay;

/// <summary>A body that a cannon or a portal may capture.</summary>
public interface IInteractable
{
    Body Body { get; }

    /// <summary>Something holds the body: nothing else may take it, and it does not count as at rest.</summary>
    bool IsInteract { get; set; }
}
