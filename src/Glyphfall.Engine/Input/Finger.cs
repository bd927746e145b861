namespace Glyphfall.Engine;

/// <summary>A touch, or the mouse as finger 0, at a screen position (see <see cref="Stage"/>).</summary>
public readonly record struct Finger(int Index, Vector2 Position);
