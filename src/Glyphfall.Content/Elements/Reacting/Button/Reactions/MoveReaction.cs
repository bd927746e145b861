namespace Glyphfall.Content;

/// <summary>The platform glides to where its ghost stands, and carries whatever lies on it.</summary>
internal sealed class MoveReaction(Fields fields) : Reaction(fields["name"])
{
    private readonly Vector2 _by = fields["by"].Point();
    private readonly float _seconds = fields.Optional("seconds")?.Number(0.2f, 6) ?? 0.8f;

    public override Action Prepare(SceneObject target)
    {
        var platform = target.FindAll<MeshRenderer>()[0];
        var end = target.Transform.LocalPosition + _by;
        var ghost = new Ghost(platform.Mesh!) { Journey = _by, DrawOrder = Depth.Marks };
        target.Parent!.Add(new SceneObject("Ghost") { ghost }.At(platform.Transform.Position + _by));

        return () =>
        {
            // Another button may have sent it somewhere else.
            Tween.KillAll(target.Transform);
            target.Transform.TweenLocalPosition(end, _seconds).Eased(Ease.InOutSine).OnComplete(ghost.Filled.Mark);
        };
    }
}
