/*
 * Prepare returns the door's Open without calling it, so nothing changes until the push; wires end
 * at the nearer post.
 */
namespace Glyphfall.Content;

internal sealed class OpenReaction(Field name) : Reaction(name)
{
    protected override string Suitable => "a door";

    public override Action Prepare(SceneObject target) => target.Get<Door>().Open;

    protected override bool WorksOn(Element element) => element is DoorElement;

    protected override IEnumerable<Vector2> Sockets(SceneObject target) => target.Get<Door>().Posts;
}
