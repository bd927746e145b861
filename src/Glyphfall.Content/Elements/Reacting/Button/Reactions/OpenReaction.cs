namespace Glyphfall.Content;

internal sealed class OpenReaction(Field name) : Reaction(name)
{
    protected override string Suitable => "a door";

    public override Vector2 Socket(SceneObject target, Vector2 button) =>
        target.Get<Door>().Posts.MinBy(post => Vector2.Distance(post, button));

    public override Action Prepare(SceneObject target) => target.Get<Door>().Open;

    protected override bool WorksOn(Element element) => element is DoorElement;
}
