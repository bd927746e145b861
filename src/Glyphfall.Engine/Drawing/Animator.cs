namespace Glyphfall.Engine;

/// <summary>Poses its object's parts for a time, in seconds, since the animation began.</summary>
public delegate void Animation(float seconds);

/// <summary>Plays one animation until a trigger starts another. A disabled animator holds its pose.</summary>
public sealed class Animator(Animation idle) : Component
{
    private Animation _current = idle;
    private float _seconds;

    /// <summary>The animation that each trigger starts.</summary>
    public Dictionary<string, Animation> Triggers { get; } = [];

    public void SetTrigger(string name)
    {
        _current = Triggers.GetValueOrDefault(name)
            ?? throw new ArgumentException($"\"{SceneObject}\" has no trigger \"{name}\".", nameof(name));
        _seconds = 0;
    }

    protected internal override void OnLateUpdate()
    {
        _current(_seconds);
        _seconds += Time.Delta;
    }
}
