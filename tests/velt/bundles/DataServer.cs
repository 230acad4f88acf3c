/*
 * Serves packed sound bundles and their manifest from a test web server, and starts the real game
 * with settings that point to it. The constructor publishes good answers for everything; a test
 * may then alter Bundles and call Publish, or spoil answers with Answer and Break, before or
 * during a run. Start writes amended settings to a scratch folder and returns a run that has made
 * one step, which the caller disposes before this server. Asked then tells which files the game
 * fetched, in order.
 */
using System.Text.Json.Nodes;
using Shell;
using Velt;

namespace Tests.Framework;

/// <summary>A server with the game's sounds, and the real game with the settings files that send it there.</summary>
internal sealed class DataServer : IDisposable
{
    public const string English = "english.locale";
    public const string Russian = "russian.locale";
    public const string Effects = "nonlanguage.locale";

    private readonly ScratchFolder folder = new();
    private readonly Platform platform;

    public DataServer(Platform platform = Platform.Android)
    {
        this.platform = platform;
        Publish();
    }

    public WebServer Web { get; } = new();

    /// <summary>
    /// Tests may add or replace entries, but the server keeps sending the former answers until
    /// Publish is called.
    /// </summary>
    public Dictionary<string, byte[]> Bundles { get; } = BundlesVerb.PackSounds();

    /// <summary>
    /// Serves both as the folder in the address and as the name of the manifest file, for instance
    /// "AndroidBundles/AndroidBundles" on Android.
    /// </summary>
    public string Manifest => PathInfo.GetPlatformFolderName(platform);

    /// <summary>The names of the files that were asked for.</summary>
    public string[] Asked => [.. Web.Requests.Select(request => BundleCache.NameOf(request.Url))];

    /// <summary>
    /// Looks in the cache folder of the current run, so call it while that run is alive. Several
    /// files may exist for one name, one for each kept version.
    /// </summary>
    public static string[] CachedVersionsOf(string name) =>
        Directory.GetFiles(Path.Combine(Device.CacheFolder, "bundles", name + ".versions"));

    /// <summary>
    /// Recomputes the manifest from the present Bundles and replaces the answers for all of them,
    /// including faults set earlier by Answer or Break. Set faults after publishing.
    /// </summary>
    public void Publish()
    {
        foreach (var (name, bytes) in BundlesVerb.WithManifest(Bundles, Manifest))
        {
            Answer(name, Reply.Ok(bytes));
        }
    }

    /// <summary>Answers every file in a way made from what it should send.</summary>
    public void Break(Func<byte[], Reply> reply)
    {
        foreach (var (name, bytes) in BundlesVerb.WithManifest(Bundles, Manifest))
        {
            Answer(name, reply(bytes));
        }
    }

    /// <summary>
    /// Several replies are used up in order, one for each request, for example a failure and then
    /// the whole file. The key has no host, so a request to an alternative server draws from the
    /// same replies.
    /// </summary>
    public void Answer(string name, params Reply[] replies) => Web.On($"{Manifest}/{name}", replies);

    public Reply Whole(string name) => Reply.Ok(Bundles[name]);

    /// <param name="bundleSettings">Members that replace those of the packaged bundle settings.</param>
    public Headless Start(RunOptions? options = null, string bundleSettings = "{}")
    {
        var run = new Headless(PomboGame.Definition, PointHere(options ?? new(), bundleSettings));
        run.Step();
        return run;
    }

    public RunOptions PointHere(RunOptions options, string bundleSettings = "{}")
    {
        Amend("AssetBundlesSettings.json", bundleSettings);
        Amend("ProjectSettings.json", """
            { "asset_bundle_storage_enabled": true, "sounds_from_bundles": true,
              "global_bundle_storage_path": "https://data.test/" }
            """);
        // The platform given here replaces the one in the options, since the published folder name
        // depends on it.
        return options with { Platform = platform, SettingsFile = folder.File("ProjectSettings.json") };
    }

    public void Dispose()
    {
        Web.Dispose();
        folder.Dispose();
    }

    private void Amend(string file, string changes)
    {
        // Starts from the packaged file each time, so changes from an earlier call do not add up.
        // Members are replaced whole at the top level: a "bundles" array takes the place of the
        // packaged one and is not merged with it.
        var settings = JsonNode.Parse(Content.ReadText(file)!)!;
        foreach (var (key, value) in JsonNode.Parse(changes)!.AsObject())
        {
            // A JsonNode can have just one parent, and assigning one that still belongs to the
            // parsed changes would throw, hence the clone.
            settings[key] = value?.DeepClone();
        }

        File.WriteAllText(folder.File(file), settings.ToJsonString());
    }
}
