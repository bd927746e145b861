namespace Glyphfall.Game.UI;

/// <summary>The pieces that every hint button is made of.</summary>
/// <param name="CostPart">Shown when the next use costs coins.</param>
/// <param name="AdsPart">Shown when the next use needs a rewarded ad.</param>
/// <param name="AddHintPart">Shown when no free use is left.</param>
public sealed record HintButtonParts(
    Button Button,
    SceneObject CostPart,
    SceneObject AdsPart,
    SceneObject AddHintPart,
    Label CostText,
    Label CountText);
