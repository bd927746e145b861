using System.Text.Json.Serialization;
using Letter.Native.Data;
using Project.Meta;

namespace Glyphfall.Game.Frame;

/// <summary>The stored format. It is generated at build time, because the records are read during start-up.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    NewLine = "\n",
    IncludeFields = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(UserStorageData))]
[JsonSerializable(typeof(GameStorageData))]
internal sealed partial class StorageJson : JsonSerializerContext;
