using System.Text;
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
            var line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { call, arguments }, Format) + "\n");

            // The folder is not made again: one deleted while the game runs is not the game's to bring back.
            var file = Open();
            if (file.Length >= RotationBytes)
            {
                file.Dispose();
                File.Move(_path, _oldPath, overwrite: true);
                file = Open();
            }

            using (file)
            {
                // A line cut off, by a full disk or a kill, must not take the next record with it.
                if (file.Length > 0 && LastByte(file) != '\n')
                {
                    file.WriteByte((byte)'\n');
                }

                file.Write(line);
            }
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

    /// <summary>Never through a link, and never anything but a file: a named pipe would wait for a reader.</summary>
    private FileStream Open() => OwnFiles.Open(_path, FileAccess.ReadWrite, FileShare.Read);

    /// <summary>Leaves the file at its end.</summary>
    private static int LastByte(FileStream file)
    {
        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte();
    }
}
