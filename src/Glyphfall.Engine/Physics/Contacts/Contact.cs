namespace Glyphfall.Engine;

/// <summary>Two solid colliders that touch, as the listener's side sees them.</summary>
public readonly record struct Contact(Collider Own, Collider Other);
