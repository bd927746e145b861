namespace Glyphfall.Engine;

/// <summary>The assets that the game names by path.</summary>
public static class Resources
{
    /// <summary>None when nothing of that type lies at the path.</summary>
    public static T? Load<T>(string path)
        where T : class => Run.Current.Game.Resources.GetValueOrDefault(path) as T;
}
