namespace Glyphfall.Game.UI;

/// <summary>Plays its object's animations once each time that its owner asks.</summary>
public class SelfSingleTweenController : SelfTweenController;
