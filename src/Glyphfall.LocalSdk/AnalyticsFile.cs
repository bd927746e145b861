using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glyphfall.LocalSdk;

/// <summary>Keeps tracking calls on the player's machine, one JSON line each.</summary>
internal sealed class AnalyticsFile(string directory)
{
    private const long RotationBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string _path = Path.Combine(directory, "analytics.jsonl");
    private readonly string _oldPath = Path.Combine(directory, "analytics.old.jsonl");
    private bool _hasWarned;

    public void Append(string call, object?[] arguments)
    {
        try
        {
            Directory.CreateDirectory(directory);
            var kind = PathKinds.Of(_path);
            if (kind is not (PathKind.Missing or PathKind.File))
            {
                // Opening a named pipe would wait for a reader, and the game with it.
                throw new IOException($"It is {PathKinds.Describe(kind)}, not a file.");
            }

            if (new FileInfo(_path) is { Exists: true, Length: >= RotationBytes })
            {
                File.Move(_path, _oldPath, overwrite: true);
            }

            File.AppendAllText(_path, JsonSerializer.Serialize(new { call, arguments }, Format) + "\n");
        }
        catch (Exception failure) when (
            failure is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            // A full disk would otherwise fill the log as well.
            if (!_hasWarned)
            {
                _hasWarned = true;
                Log.Warning($"{_path} cannot be written: {failure.Message}");
            }
        }
    }
}
