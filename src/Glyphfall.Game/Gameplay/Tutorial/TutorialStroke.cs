namespace Glyphfall.Game.Gameplay;

/// <summary>The drawing tutorial's hand, and the ends of the line that it shows.</summary>
public sealed record TutorialStroke(Transform Hand, Transform StartPoint, Transform EndPoint);
