using System.Text.Json.Serialization;
using Tenfold.Game.Services.Levels;

namespace Tenfold.Game.Services.Remote;

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(RemoteDefaultsTable))]
[JsonSerializable(typeof(IntByLevelCollection))]
[JsonSerializable(typeof(StringByLevelCollection))]
[JsonSerializable(typeof(LevelRemoteConfigData))]
internal sealed partial class RemoteJson : JsonSerializerContext;

/// <summary>The shape of the table remote-defaults.</summary>
internal sealed record RemoteDefaultsTable(
    DefaultRemoteDatabase defaultRemoteDatabase,
    RemoteConfigDefaultByString[] defaultConfigs2);
