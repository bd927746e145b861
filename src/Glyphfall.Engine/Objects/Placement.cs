/*
 * Sets an object's local placement or active flag and returns the same object, so that calls can
 * be chained inside a collection initialiser.
 */
namespace Glyphfall.Engine;

/// <summary>Places an object inside the expression that builds it.</summary>
public static class Placement
{
    public static SceneObject At(this SceneObject sceneObject, float x, float y) => sceneObject.At(new Vector2(x, y));

    public static SceneObject At(this SceneObject sceneObject, Vector2 localPosition)
    {
        sceneObject.Transform.LocalPosition = localPosition;
        return sceneObject;
    }

    public static SceneObject Rotated(this SceneObject sceneObject, float degrees)
    {
        sceneObject.Transform.LocalRotation = degrees;
        return sceneObject;
    }

    public static SceneObject Scaled(this SceneObject sceneObject, float scale)
    {
        sceneObject.Transform.LocalScale = new Vector2(scale);
        return sceneObject;
    }

    public static SceneObject Inactive(this SceneObject sceneObject)
    {
        // On an object without a live parent this only clears the flag; its components then stay
        // uncreated when it is added, until it is activated.
        sceneObject.SetActive(false);
        return sceneObject;
    }
}
