/*
 * Reads a point once and places a new gem there at each build; winning requires it.
 */
namespace Glyphfall.Content;

/// <summary>A gem.</summary>
public sealed class TargetElement(Fields fields) : Element(fields)
{
    private readonly Vector2 _at = fields["at"].Point();

    public override bool IsTarget => true;

    public override SceneObject Build(Playfield playfield) => Collectables.Target().At(_at);
}
