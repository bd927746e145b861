/*
 * Supplies the physics tests with a headless host, a world and ready-made shapes. The initialisers
 * of Host and World run before the constructor adds the scene that holds them, and disposing the
 * rig disposes the host.
 */
namespace Glyphfall.Tests.Engine;

/// <summary>A stepping world in a headless run, with a few things to put into it.</summary>
internal sealed class PhysicsRig : IDisposable
{
    private const float Ink = 0.26f;

    public PhysicsRig() => Scenes.Add(Root = new SceneObject("World") { World });

    public static Stroke[] I => [Line(0, -0.55f, 0, 0.55f)];

    /// <summary>
    /// The ring's outer edge lies at 0.45 plus half the ink, 0.58, a number that tests use as its
    /// resting height.
    /// </summary>
    public static Stroke[] O => [new ArcStroke(Vector2.Zero, 0.45f, 0, 360, Ink)];

    public static Stroke[] P =>
        [Line(-0.3f, -0.55f, -0.3f, 0.55f), new ArcStroke(new Vector2(-0.05f, 0.2f), 0.35f, -135, 270, Ink)];

    public HeadlessHost Host { get; } = new();

    public PhysicsWorld World { get; } = new() { IsStepping = true };

    public SceneObject Root { get; }

    public static PathStroke Line(float x1, float y1, float x2, float y2) => new([new(x1, y1), new(x2, y2)], Ink);

    public Body Letter(Stroke[] strokes, float x, float y, BodyType type = BodyType.Dynamic) =>
        Root.Add(new SceneObject("Letter") { new Body { Type = type }, new StrokeCollider(strokes) }.At(x, y))
            .Get<Body>();

    /// <summary>
    /// The probe shares an object with the collider, and it is what comes back, so a caller can
    /// read Heard or set Met directly.
    /// </summary>
    public ContactProbe Place(Collider collider, float x = 0, float y = 0) =>
        Root.Add(new SceneObject("Scenery") { collider, new ContactProbe() }.At(x, y)).Get<ContactProbe>();

    /// <summary>Wide ground whose top is at zero.</summary>
    public ContactProbe Ground() => Place(new BoxCollider(new Vector2(40, 1)), 0, -0.5f);

    public ContactProbe Trigger(float x, float y, float radius = 0.3f) =>
        Place(new CircleCollider(radius) { IsTrigger = true }, x, y);

    public void Dispose() => Host.Dispose();
}
