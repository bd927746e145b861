namespace Glyphfall.Content;

/// <summary>
/// For a surface that starts to sink when a letter lands on it. The landing stops the letter dead for the one step
/// before the surface moves, and a rest check in that step would fail the attempt; so the letter keeps a little speed.
/// </summary>
internal sealed class GivesWay : Component, ICollisionListener
{
    /// <summary>Just above the speed at which a letter counts as at rest.</summary>
    public const float Speed = 0.12f;

    public void OnCollisionStart(Contact contact)
    {
        if (contact.Other.Body is { Type: BodyType.Dynamic } body && body.Velocity.Length() < Speed)
        {
            body.Velocity = Physics.Gravity.Direction() * Speed;
        }
    }
}
