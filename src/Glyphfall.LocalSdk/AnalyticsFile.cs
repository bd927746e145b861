using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glyphfall.LocalSdk;

/// <summary>
/// Keeps tracking calls on the player's machine, one JSON line each, in the folder that the host opened: one moved away
/// is written on, and none made later at its path is written at all.
/// </summary>
internal sealed class AnalyticsFile(OwnFolder folder)
{
    private const string FileName = "analytics.jsonl";
    private const string OldFileName = "analytics.old.jsonl";
    private const long RotationBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool _hasWarned;

    public void Append(string call, object?[] arguments)
    {
        try
        {
            var line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { call, arguments }, Format) + "\n");

            // The folder is not made again: one deleted while the game runs is not the game's to bring back.
            var file = folder.OpenToWrite(FileName);
            if (file.Length >= RotationBytes)
            {
                file.Dispose();
                folder.Rename(FileName, OldFileName);
                file = folder.OpenToWrite(FileName);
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
            Warn(failure);
        }
    }

    /// <summary>A full disk would otherwise fill the log as well.</summary>
    private void Warn(Exception failure)
    {
        if (failure is FolderGoneException)
        {
            // The progress is lost with the folder, which is what the player needs to hear.
            if (folder.IsFirstToTell(FolderFate.Deleted))
            {
                Log.Error(failure.Message);
            }
        }
        else if (!_hasWarned)
        {
            _hasWarned = true;
            Log.Warning($"{folder.PathOf(FileName)} cannot be written: {failure.Message}");
        }
    }

    /// <summary>Leaves the file at its end.</summary>
    private static int LastByte(FileStream file)
    {
        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte();
    }
}
