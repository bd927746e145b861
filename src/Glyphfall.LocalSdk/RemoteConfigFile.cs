using System.Text.Json;

namespace Glyphfall.LocalSdk;

/// <summary>The optional file that takes the place of the publisher's server.</summary>
internal static class RemoteConfigFile
{
    private const string FileName = "remote-config.json";

    /// <summary>A file that is missing or cannot be read sets nothing.</summary>
    public static TarnixGameConfig Read(string directory)
    {
        var path = Path.Combine(directory, FileName);
        if (!Path.Exists(path))
        {
            return new TarnixGameConfig();
        }

        try
        {
            return JsonSerializer.Deserialize<TarnixGameConfig>(File.ReadAllText(path))
                ?? throw new JsonException("An object was expected.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read, and the authored values are used: {failure.Message}");
            return new TarnixGameConfig();
        }
    }
}
