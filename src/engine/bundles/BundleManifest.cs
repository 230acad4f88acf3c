using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Engine;

/// <summary>Names the bundles of a server, each with the hash that is its version.</summary>
public sealed class BundleManifest
{
    /// <summary>Its name inside its bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    private readonly Dictionary<string, string?> hashes;

    private BundleManifest(Dictionary<string, string?> hashes) => this.hashes = hashes;

    public IReadOnlyCollection<string> BundleNames => hashes.Keys;

    /// <summary>The bundle that holds the manifest of these packed bundles.</summary>
    public static byte[] Pack(string name, IReadOnlyDictionary<string, byte[]> bundles)
    {
        var hashes = bundles.ToDictionary(
            bundle => bundle.Key,
            bundle => $"{BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(bundle.Value)):x32}");
        var json = JsonSerializer.SerializeToUtf8Bytes(hashes);
        return Bundle.Pack(name, new Dictionary<string, byte[]> { [AssetName + ".json"] = json });
    }

    /// <summary>Zero for a bundle that it does not name.</summary>
    public UInt128 HashOf(string bundle) =>
        UInt128.TryParse(hashes.GetValueOrDefault(bundle), NumberStyles.HexNumber, null, out var hash) ? hash : 0;

    internal static BundleManifest FromJson(byte[] json) =>
        new(JsonSerializer.Deserialize<Dictionary<string, string?>>(json) ?? []);
}
