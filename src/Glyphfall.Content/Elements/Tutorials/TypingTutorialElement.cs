namespace Glyphfall.Content;

/// <summary>A hand that leads a new player from the T key to the start key.</summary>
public sealed class TypingTutorialElement(Fields fields) : Element(fields)
{
    public override SceneObject Build(Playfield playfield) => new("Typing tutorial") { new TutorialLevelController() };
}
