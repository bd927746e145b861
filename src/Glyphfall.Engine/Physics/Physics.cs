namespace Glyphfall.Engine;

/// <summary>What all physics worlds of the current run share.</summary>
public static class Physics
{
    private static readonly RunLocal<Vector2> CurrentGravity = new(() => DefaultGravity);

    public static Vector2 DefaultGravity => new(0, -12);

    public static Vector2 Gravity
    {
        get => CurrentGravity.Value;
        set => CurrentGravity.Value = value;
    }
}
