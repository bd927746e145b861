namespace Glyphfall.Content;

/// <summary>A figure that no letter may touch. It is placed by its feet.</summary>
public sealed class HostageElement(Fields fields) : Element(fields)
{
    private readonly Vector2 _at = fields["at"].Point();

    public override SceneObject Build(Playfield playfield) => Collectables.Hostage().At(_at);
}
