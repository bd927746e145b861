namespace Glyphfall.Engine;

/// <summary>The root of a tree of widgets. It covers the stage, above the world.</summary>
public sealed class Canvas : Component, IScreenLayer
{
    /// <summary>Higher is drawn later and touched first; equals keep their order in the hierarchy.</summary>
    public int SortOrder { get; set; }

    /// <summary>Covers only the part of the stage that the device leaves free.</summary>
    public bool KeepsToSafeArea { get; init; }

    internal Bounds Room => KeepsToSafeArea ? Device.Display.SafeArea : Stage.Bounds;

    /// <summary>The topmost object, on any canvas, that would catch the pointer at a screen position.</summary>
    public static SceneObject? WidgetAt(Vector2 position) => HitTest.At(position);

    void IScreenLayer.PrepareToDraw() => SceneObject.Rect.Arrange();
}
