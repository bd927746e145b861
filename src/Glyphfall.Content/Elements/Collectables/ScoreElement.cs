namespace Glyphfall.Content;

/// <summary>A star: a bonus that the win does not need.</summary>
public sealed class ScoreElement(Fields fields) : Element(fields)
{
    private readonly Vector2 _at = fields["at"].Point();

    public override SceneObject Build(Playfield playfield) => Collectables.ScoreItem().At(_at);
}
