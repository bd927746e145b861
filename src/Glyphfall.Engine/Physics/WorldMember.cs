namespace Glyphfall.Engine;

/// <summary>A body, collider or joint. It tells its world whenever it comes or goes.</summary>
public abstract class WorldMember : Component
{
    /// <summary>The nearest world above it, from the time that it is first shown.</summary>
    public PhysicsWorld? World { get; private set; }

    protected override void OnCreate() => World = SceneObject.FindAbove<PhysicsWorld>();

    protected override void OnEnable() => World?.NoteChange();

    protected override void OnDisable() => World?.NoteChange();
}
