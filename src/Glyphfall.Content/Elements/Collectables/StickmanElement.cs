namespace Glyphfall.Content;

/// <summary>A figure that a letter must knock out. It is placed by its feet.</summary>
public sealed class StickmanElement(Fields fields) : Element(fields)
{
    private readonly Vector2 _at = fields["at"].Point();

    public override bool IsTarget => true;

    public override SceneObject Build(Playfield playfield) => Collectables.Stickman().At(_at);

    public override SceneObject BuildInert(Playfield playfield)
    {
        var stickman = Build(playfield);
        stickman.FindAll<Collider>().ForEach(collider => collider.Enabled = false);
        return stickman;
    }
}
