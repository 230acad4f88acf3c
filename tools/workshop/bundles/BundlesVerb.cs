/*
 * Packs each sound folder into one bundle and writes the bundles below the given root, once for
 * each platform, with a manifest beside them. Create ties this to the command line, while
 * PackSounds and WithManifest only return bytes by file name and write nothing.
 */
using System.CommandLine;
using Velt;

namespace Workshop;

/// <summary>"./dev bundles": packs the sounds into the folders of a data server.</summary>
public static class BundlesVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The root of the data server." };
        var verb = new Command("bundles", "Packs the voices and the other sounds for a data server.") { folder };
        verb.SetAction(given =>
        {
            // Packed once, ahead of the loop, because the platforms share the same bytes and
            // differ only in the manifest.
            var sounds = PackSounds();
            foreach (var platformFolder in Enum.GetValues<Platform>().Select(PathInfo.GetPlatformFolderName))
            {
                foreach (var (name, bytes) in WithManifest(sounds, platformFolder))
                {
                    // The manifest's name is the folder's own, so for a folder X it lands in X/X.
                    var file = Path.Combine(given.GetRequiredValue(folder).FullName, platformFolder, name);
                    AtomicFile.Write(file, bytes);
                    Console.WriteLine(file);
                }
            }
        });
        return verb;
    }

    /// <summary>A bundle for each language and one for them all, by the name of its file.</summary>
    public static Dictionary<string, byte[]> PackSounds() =>
        Directory.GetDirectories(Content.PathOf("sounds/MultiLanguage"))
            .Order(StringComparer.Ordinal)
            .Append(Content.PathOf("sounds/NonLanguage"))
            .Select(folder => (Name: Path.GetFileName(folder).ToLowerInvariant() + ".locale", Clips: ClipsIn(folder)))
            .ToDictionary(bundle => bundle.Name, bundle => Bundle.Pack(bundle.Name, bundle.Clips));

    /// <summary>All that a platform's folder holds.</summary>
    public static Dictionary<string, byte[]> WithManifest(Dictionary<string, byte[]> bundles, string platformFolder) =>
        new(bundles) { [platformFolder] = BundleManifest.Pack(platformFolder, bundles) };

    /// <summary>
    /// Subfolders are not searched, so the bare file names cannot clash as keys.
    /// </summary>
    private static Dictionary<string, byte[]> ClipsIn(string folder) =>
        Directory.GetFiles(folder, "*.ogg").ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
}
