using System.Text.Json;

namespace Glyphfall.LocalSdk;

/// <summary>The optional file that takes the place of the publisher's server.</summary>
internal static class RemoteConfigFile
{
    private const string FileName = "remote-config.json";

    // A real configuration takes a few kilobytes; one of gigabytes would only fill the memory.
    private const int MostBytes = 1 << 20;

    private static readonly string[] Keys =
        [nameof(TarnixGameConfig.LevelFlowJson), nameof(TarnixGameConfig.IsMechanicsPopupEnabled)];

    /// <summary>A file that is missing or cannot be read sets nothing.</summary>
    public static TarnixGameConfig Read(OwnFolder folder)
    {
        var path = folder.PathOf(FileName);
        try
        {
            var text = BoundedFile.ReadAllText(folder, FileName, MostBytes);
            var config = JsonSerializer.Deserialize<TarnixGameConfig>(text)
                ?? throw new JsonException("An object was expected.");
            CheckKeys(path, text);
            return config;
        }
        catch (FileNotFoundException)
        {
            return new TarnixGameConfig();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            var reason = LogText.Cut(failure.Message, LogText.MostInMessage);
            Log.Error($"{path} cannot be read, and the authored values are used: {reason}");
            return new TarnixGameConfig();
        }
    }

    /// <summary>
    /// A key given twice has no one meaning, so the file is refused rather than the last one taken. A misspelt key
    /// would otherwise be ignored without a word.
    /// </summary>
    /// <exception cref="JsonException">A key is given twice.</exception>
    private static void CheckKeys(string path, string text)
    {
        using var document = JsonDocument.Parse(text);
        var names = document.RootElement.EnumerateObject().Select(member => member.Name).ToList();
        if (names.CountBy(name => name).FirstOrDefault(name => name.Value > 1) is { Key: { } twice })
        {
            throw new JsonException($"it has {LogText.Quoted(twice)} twice.");
        }

        var unknown = names
            .Where(name => !Keys.Contains(name, StringComparer.Ordinal))
            .Select(LogText.Quoted)
            .ToList();
        if (unknown.Count > 0)
        {
            Log.Warning(
                $"{path} has keys that nothing reads, which are ignored: {LogText.Listed(unknown)}. "
                + $"The keys are {string.Join(" and ", Keys.Select(LogText.Quoted))}.");
        }
    }
}
