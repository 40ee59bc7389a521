using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Engine.Audio.Recipes;

/// <summary>Reads the sound files; a misspelt field is an error, since it would otherwise only sound a little wrong.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(Palette))]
[JsonSerializable(typeof(Bank))]
internal sealed partial class RecipeJson : JsonSerializerContext;
