/*
 * Puts the leaves, the picture and the Door on one object, and the posts on children with
 * colliders of their own, which stay solid when Door disables the leaves.
 */
namespace Glyphfall.Content;

/// <summary>Two leaves between two posts, shut until a button opens them.</summary>
public sealed class DoorElement(Fields fields) : Element(fields)
{
    private readonly Bar _bar = Bar.Read(fields, usualLength: 2, shortest: 0.8f);

    public override SceneObject Build(Playfield playfield)
    {
        var leaves = new StrokeCollider([_bar.Stroke()]);
        var picture = new DoorPicture(_bar) { DrawOrder = Depth.Elements, Shadow = Depth.Shadow };

        return _bar.Place(new SceneObject("Door")
        {
            leaves,
            picture,
            new Door(_bar, leaves, picture.Opened),
            new SceneObject("Post") { new CircleCollider(Bar.Thickness / 2) }.At(-_bar.End),
            new SceneObject("Post") { new CircleCollider(Bar.Thickness / 2) }.At(_bar.End),
        });
    }

    public override SceneObject BuildInert(Playfield playfield)
    {
        var built = Build(playfield);
        // The Door component stays on the object, but its Open now does nothing, so the leaves
        // remain shut and the picture still.
        built.Get<Door>().IsJammed = true;
        return built;
    }
}
