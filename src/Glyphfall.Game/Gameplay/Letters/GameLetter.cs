namespace Glyphfall.Game.Gameplay;

/// <summary>
/// A letter: rigid bodies that hang on the row until it falls. Its first child holds all that is scaled.
/// </summary>
public sealed class GameLetter(IReadOnlyList<GameLetterElement> letterElements) : GameSymbol, IScalable, IHasGuides
{
    public IReadOnlyList<GameLetterElement> LetterElements { get; private set; } = letterElements;

    public void SetElementsArray(IReadOnlyList<GameLetterElement> elements) => LetterElements = elements;

    /// <summary>The largest width and the largest height among the elements, not the size of their union.</summary>
    public override Vector2 GetSymbolSize() =>
        LetterElements.Aggregate(Vector2.Zero, (size, element) => Vector2.Max(size, element.Collider.Bounds.Size));

    public override void OnTyped() => SetBodyType(BodyType.Kinematic);

    public override void OnTypingEnded() => SetBodyType(BodyType.Dynamic);

    public void SetBodyType(BodyType type) => LetterElements.Do(element => element.Body.Type = type);

    public void ApplyScaleFactor(float factor) => SceneObject.Children[0].Transform.LocalScale *= factor;

    public void DrawGuides(Guides guides)
    {
        if (LetterElements.Count > 0)
        {
            var sum = LetterElements.Aggregate(Vector2.Zero, (sum, element) => sum + element.Transform.Position);
            guides.Box(Bounds.Around(sum / LetterElements.Count, GetSymbolSize()), new Color(0, 1, 0, 0.2f));
        }
    }
}
