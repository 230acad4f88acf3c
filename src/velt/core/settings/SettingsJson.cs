using System.Text.Json.Serialization;
using Velt.AssetBundles;

namespace Velt;

/// <summary>
/// How the settings files are read, worked out when the game is built: one found by reflection at the start would
/// keep the first picture waiting for it.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(VeltSettingsData))]
[JsonSerializable(typeof(BundlesSettingsData))]
internal sealed partial class SettingsJson : JsonSerializerContext;
