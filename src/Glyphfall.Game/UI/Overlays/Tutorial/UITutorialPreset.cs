namespace Project;

/// <summary>The reminder of how one mechanic is played, and the animation with which it shows.</summary>
public sealed record UITutorialPreset(
    LevelMechanicType Type, SceneObject Group, SelfTweenController? TweenController = null);
