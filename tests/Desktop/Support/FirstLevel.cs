using System.Text.Json.Nodes;
using Glyphfall.Authoring;

namespace Glyphfall.Tests.Desktop;

/// <summary>Wins the first level in the real window, with clicks on the stage's keys.</summary>
internal static class FirstLevel
{
    /// <summary>Returns once the win is in the data folder's preferences.</summary>
    /// <param name="width">The window's, which is given that size first.</param>
    public static void Win(
        VirtualDisplay display, RunningProgram program, string dataFolder, int width = 540, int height = 960)
    {
        var keys = PlacesOf(KeyCode.T, KeyCode.Return).ConvertAll(new Viewport(width, height).ToPixels);
        var window = program.WaitForWindow();
        display.Do($"windowsize {window} {width} {height}");

        // Nothing outside tells when the keys begin to answer, so the player keeps trying.
        Patience.Until(() =>
        {
            keys.ForEach(key => display.Do($"mousemove --window {window} {(int)key.X} {(int)key.Y} click 1"));
            return SavedLevelIndex(dataFolder) > 0;
        });
    }

    /// <summary>The level that the player has come to, as saved.</summary>
    public static int? SavedLevelIndex(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "preferences.json");
        var saved = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path)) : null;
        var record = (string?)saved?["Project.Meta.UserStorageData"];
        return record is null ? null : (int?)JsonNode.Parse(record)?["LevelIndex"];
    }

    /// <summary>Where the keys lie on the stage, as a run without a window tells.</summary>
    private static List<Vector2> PlacesOf(params KeyCode[] keys)
    {
        using var player = Player.Start();
        player.Host.Advance(1);
        return [.. keys.Select(key => player.Key(key).SceneObject.Rect.Bounds.Center)];
    }
}
