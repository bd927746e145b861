namespace Glyphfall.Engine;

/// <summary>A scene object, seen as a widget.</summary>
public static class WidgetTree
{
    extension(SceneObject sceneObject)
    {
        /// <summary>An object that was given no rectangle gets one that fills its parent.</summary>
        public UiRect Rect => sceneObject.Find<UiRect>() ?? sceneObject.Add(UiRect.Fill());

        /// <summary>A canvas is not: it has its own turn, by its sort order.</summary>
        internal bool IsShownWithParent =>
            sceneObject is { IsActive: true, IsDestroyed: false } && sceneObject.Find<Canvas>() is null;

        internal T? FindEnabled<T>()
            where T : Component => sceneObject.Find<T>() is { Enabled: true } component ? component : null;
    }
}
