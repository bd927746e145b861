namespace Glyphfall.Game.Gameplay;

/// <summary>How a cannon or a portal takes a body out of play for a moment, and gives it back.</summary>
internal static class Captures
{
    /// <returns>None when the collider's body can't be captured, or something else holds it.</returns>
    public static IInteractable? TryCapture(this Collider collider)
    {
        if (collider.Body?.SceneObject.Find<IInteractable>() is not { IsInteract: false } captive)
        {
            return null;
        }

        captive.IsInteract = true;
        captive.Body.Type = BodyType.Kinematic;

        // Were it solid, it would bat away the letters that follow it in.
        captive.Body.IsSolid = false;
        return captive;
    }

    public static void Release(this IInteractable captive)
    {
        captive.Body.Type = BodyType.Dynamic;
        captive.Body.IsSolid = true;
        captive.IsInteract = false;
    }
}
