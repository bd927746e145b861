namespace Glyphfall.Engine;

/// <summary>A touch, or the mouse as finger 0, at a screen position (see <see cref="Stage"/>).</summary>
/// <param name="IsOverInterface">Whether a widget catches the pointer there.</param>
public readonly record struct Finger(int Index, Vector2 Position, bool IsOverInterface = false);
