namespace Project;

/// <summary>The faces that can show one type of reaction.</summary>
public sealed record AnnouncerReactionPreset(ReactionType Type, IReadOnlyList<Sprite> Sprites);
