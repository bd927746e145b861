using System.Text.Json;

namespace Glyphfall.LocalSdk;

/// <summary>The optional file that takes the place of the publisher's server.</summary>
internal static class RemoteConfigFile
{
    private const string FileName = "remote-config.json";

    // A key given twice has no one meaning, so the file is refused rather than the last one taken.
    private static readonly JsonSerializerOptions Options = new() { AllowDuplicateProperties = false };

    private static readonly string[] Keys =
        [nameof(TarnixGameConfig.LevelFlowJson), nameof(TarnixGameConfig.IsMechanicsPopupEnabled)];

    /// <summary>A file that is missing or cannot be read sets nothing.</summary>
    public static TarnixGameConfig Read(string directory)
    {
        var path = Path.Combine(directory, FileName);
        var kind = PathKinds.Of(path);
        if (kind == PathKind.Missing)
        {
            return new TarnixGameConfig();
        }

        // Opening a named pipe would wait for a writer, and a folder cannot be read as a file.
        if (kind != PathKind.File)
        {
            var what = PathKinds.Describe(kind);
            Log.Error($"{path} cannot be read, and the authored values are used: it is {what}, not a file.");
            return new TarnixGameConfig();
        }

        try
        {
            var text = File.ReadAllText(path);
            var config = JsonSerializer.Deserialize<TarnixGameConfig>(text, Options)
                ?? throw new JsonException("An object was expected.");
            WarnOfUnknownKeys(path, text);
            return config;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read, and the authored values are used: {failure.Message}");
            return new TarnixGameConfig();
        }
    }

    /// <summary>A misspelt key would otherwise be ignored without a word.</summary>
    private static void WarnOfUnknownKeys(string path, string text)
    {
        using var document = JsonDocument.Parse(text);
        var unknown = document.RootElement.EnumerateObject()
            .Select(member => member.Name)
            .Where(name => !Keys.Contains(name, StringComparer.Ordinal))
            .ToList();
        if (unknown.Count > 0)
        {
            Log.Warning(
                $"{path} has keys that nothing reads, which are ignored: {string.Join(", ", unknown.Select(Quoted))}. "
                + $"The keys are {string.Join(" and ", Keys.Select(Quoted))}.");
        }

        static string Quoted(string key) => $"'{key}'";
    }
}
