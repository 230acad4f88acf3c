using System.Reflection;
using Shell;
using Tests.Framework;
using Velt;

namespace Tests.Damage;

/// <summary>A run of the whole game on a given data folder, as far as a test of damaged data needs it.</summary>
internal static class Visit
{
    /// <summary>
    /// Gets from the menu to the first kitchen, or with <paramref name="everywhere"/> through the story and to a sale
    /// at the beach. Gives the preference keys that the game asked for or set.
    /// </summary>
    public static HashSet<string> Play(string dataFolder, Setup setup, bool everywhere = false) => Fresh.Run(() =>
    {
        var spy = new KeySpy();
        var game = PomboGame.Definition;
        var options = new RunOptions { DataFolder = dataFolder };
        using var server = setup == Setup.Desktop ? null : Serve(isUp: setup == Setup.Phone);
        using var log = new LogFile(dataFolder, TextWriter.Null, verbose: false);
        using var run = new Headless(
            game with { Prepare = spy.Install + game.Prepare + (server is null ? null : StoreRun.NameTheStores) },
            server?.PointHere(options) ?? options);

        // Damage may be reported, but by code that expects it: no exception may get as far as the engine.
        var bot = new Bot(run) { Excuses = error => error.Exception is null or CatchedException };
        run.Stepped += () => Assert.All(Stage.All<SoundSource>(), source => Assert.InRange(source.Volume, 0, 1));
        bot.PlayUntil(() => bot.Count("scene Kitchen") > 0, minutes: 5);
        if (everywhere)
        {
            bot.PlayUntil(() => bot.Count("scene Go_to_Beach") > 0 && Stage.Active.Name == nameof(Scenes.Kitchen)
                && !SceneLoader.IsLoadingLevel());
            SceneLoader.SwitchToScene(Scenes.Sample);
            bot.PlayUntil(() => bot.Count("paid drawer") > 0 && bot.Count("paid terminal") > 0);
        }

        return spy.Keys;
    });

    public static void SetPreferences(string dataFolder, IEnumerable<string> keys, object value) => Fresh.Run(() =>
    {
        Preferences.Open(dataFolder);
        foreach (var key in keys)
        {
            Preferences.Set(key, (dynamic)value);
        }

        Preferences.Save();
    });

    private static DataServer Serve(bool isUp)
    {
        var server = new DataServer();
        if (isUp)
        {
            server.Web.On("store/apps/details", Reply.Ok(StoreRun.AndroidPage(version: "2.0.0")));
            server.Web.On("store/apps/dev", Reply.Ok(StoreRun.DeveloperPage));
        }
        else
        {
            foreach (var name in server.Bundles.Keys.Append(server.Manifest))
            {
                server.Answer(name, Reply.Failure(503));
            }
        }

        return server;
    }

    /// <summary>Sees every key that is looked up, so that no list of them has to be kept up to date.</summary>
    private sealed class KeySpy : IEqualityComparer<string>
    {
        public HashSet<string> Keys { get; } = [];

        public void Install()
        {
            var field = typeof(Preferences).GetField("values", BindingFlags.NonPublic | BindingFlags.Static)!;
            var watched = new Dictionary<string, object>((Dictionary<string, object>)field.GetValue(null)!, this);

            // A dictionary that has never had room answers without looking at the key.
            watched.EnsureCapacity(1);
            field.SetValue(null, watched);
        }

        public bool Equals(string? x, string? y) => x == y;

        public int GetHashCode(string key)
        {
            Keys.Add(key);
            return key.GetHashCode();
        }
    }
}
