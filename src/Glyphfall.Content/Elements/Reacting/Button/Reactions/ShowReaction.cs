namespace Glyphfall.Content;

/// <summary>The platform is only a ghost until the push, and solid from that very moment.</summary>
internal sealed class ShowReaction(Field name) : Reaction(name)
{
    private const float FadeSeconds = 0.15f;

    public override Action Prepare(SceneObject target)
    {
        var platform = target.FindAll<GameDefaultPlatform>()[0];
        var ghost = new Ghost(platform.MeshRenderer.Mesh!) { DrawOrder = Depth.Marks };
        platform.SceneObject.Add(new SceneObject("Ghost") { ghost });
        platform.Collider.Enabled = false;
        platform.MeshRenderer.Color = Color.White.WithAlpha(0);

        return () =>
        {
            platform.Collider.Enabled = true;
            platform.MeshRenderer.TweenAlpha(1, FadeSeconds);
            ghost.Filled.Mark();
        };
    }
}
