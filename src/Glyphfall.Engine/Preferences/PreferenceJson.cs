using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glyphfall.Engine;

/// <summary>The stored form of the preferences: one JSON object from key to integer or text.</summary>
internal static class PreferenceJson
{
    /// <summary>The game's own files hold a few kilobytes; one of gigabytes is damaged, and would fill the memory.</summary>
    private const int MostBytes = 4 << 20;

    /// <summary>The stored form, which is never larger than <see cref="TryRead"/> takes back.</summary>
    /// <exception cref="FileTooLargeException">
    /// It would hold more than is read: a file put in place so would be set aside as damaged at the next start, with
    /// all the progress in it, so the one before is kept instead.
    /// </exception>
    public static ReadOnlyMemory<byte> Write(KeyValuePair<string, object>[] values)
    {
        // The texts are often JSON themselves, and the default encoder would spell every quote as a number.
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        var bytes = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(bytes, options);

        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
            {
                writer.WriteNumber(key, number);
            }
            else
            {
                writer.WriteString(key, (string)value);
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return bytes.WrittenCount > MostBytes ? throw new FileTooLargeException(MostBytes) : bytes.WrittenMemory;
    }

    /// <summary>Reads all of the file into the store, or none of it when it is damaged.</summary>
    public static bool TryRead(OwnFolder folder, string name, PreferenceStore store)
    {
        try
        {
            var bytes = BoundedFile.ReadAllBytes(folder, name, MostBytes);
            using var document = JsonDocument.Parse(WithoutByteOrderMark(bytes));
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                {
                    store.Set(member.Name, member.Value.GetString()!);
                }
                else
                {
                    store.Set(member.Name, member.Value.GetInt32());
                }
            }

            return true;
        }
        catch (Exception failure) when (
            failure is JsonException or InvalidOperationException or FormatException or FileTooLargeException)
        {
            store.Clear();
            return false;
        }
    }

    /// <summary>Some editors begin a file with one, which the game never writes, and which the reader refuses.</summary>
    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsMemory(Encoding.UTF8.Preamble.Length) : bytes;
}
