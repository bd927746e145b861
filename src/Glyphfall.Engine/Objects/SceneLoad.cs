namespace Glyphfall.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name)
    {
        var build = Run.Current.Game.Scenes.GetValueOrDefault(name)
            ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        Completion = LoadAsync(build);
    }

    /// <summary>From 0 to 1; it stays below 1 when the load fails.</summary>
    public float Progress { get; private set; }

    public Job Completion { get; }

    private async Job LoadAsync(Func<SceneObject> build)
    {
        await Wait.NextFrame;
        Scenes.Replace(build);
        Progress = 1;
    }
}
