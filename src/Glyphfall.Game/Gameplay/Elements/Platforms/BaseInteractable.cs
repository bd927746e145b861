/*
 * Sorts contacts for the platforms built on it: a touch by a body whose object has a
 * GameLetterElement goes to the letter hooks, and any other touch to the optional ones, which do
 * nothing unless overridden. Start and end are sorted by the same lookup, so a subclass can count
 * touches in pairs.
 */
namespace Glyphfall.Game.Gameplay;

/// <summary>A platform that reacts to what touches it. It lies on the object of its collider, or of its body.</summary>
public abstract class BaseInteractable : Component, ICollisionListener
{
    public void OnCollisionStart(Contact contact)
    {
        if (LetterElementOf(contact) is { } letterElement)
        {
            OnInteractWithLetterStart(letterElement, contact);
        }
        else
        {
            OnOtherInteractStart(contact);
        }
    }

    public void OnCollisionEnd(Contact contact)
    {
        if (LetterElementOf(contact) is { } letterElement)
        {
            OnInteractWithLetterEnd(letterElement, contact);
        }
        else
        {
            OnOtherInteractEnd(contact);
        }
    }

    protected abstract void OnInteractWithLetterStart(GameLetterElement letterElement, Contact contact);

    protected abstract void OnInteractWithLetterEnd(GameLetterElement letterElement, Contact contact);

    protected virtual void OnOtherInteractStart(Contact contact)
    {
    }

    protected virtual void OnOtherInteractEnd(Contact contact)
    {
    }

    /// <summary>
    /// A collider without a body gives null, and so counts as something other than a letter.
    /// </summary>
    private static GameLetterElement? LetterElementOf(Contact contact) =>
        contact.Other.Body?.SceneObject.Find<GameLetterElement>();
}
