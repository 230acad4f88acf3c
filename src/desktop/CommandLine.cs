/*
 * Turns the arguments into a Launch and passes it to the play callback, or reports the first thing
 * wrong with them. The options are static fields, and those that take a value get a parser through
 * Valued, which refuses a word by giving null. Run collects them in a root command, whose action
 * fills in the data folder, seed and platform where they were left out. The other gaps stay null
 * for later code to settle.
 */
using System.CommandLine;

namespace Desktop;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    private const int BadUsage = 2;

    private static readonly Option<(int, int)?> Size =
        Valued("--size", "WxH", "The window's size, such as 1280x720.", RunOptions.ParseSize);

    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fill the display." };

    private static readonly Option<string?> DataFolder =
        Valued("--data-dir", "DIR", "Where the saved game and the log are kept.", FullPath);

    private static readonly Option<string?> Settings =
        Valued("--settings", "FILE", "A settings file to use in place of the packaged one.", FullPath);

    private static readonly Option<string> Scene = Valued("--scene", "NAME", "The scene to begin in.", name => name);

    /// <summary>
    /// Nullable, so that a refused number differs from a seed of 0. "1.5" and "2147483648" both
    /// fail to parse and are refused.
    /// </summary>
    private static readonly Option<int?> Seed = Valued<int?>(
        "--seed", "N", "The same seed gives the same luck.", text => int.TryParse(text, out var seed) ? seed : null);

    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the whole log." };

    private static readonly Option<Platform?> PlatformKind = Choice(
        "--platform",
        "The kind of device to behave as.",
        ("desktop", DesktopSystem.Platform), ("android", Platform.Android), ("iphone", Platform.IPhone));

    private static readonly Option<Network?> NetworkKind = Choice(
        "--network",
        "The connection to report, in place of the real one.",
        ("none", Network.None), ("carrier", Network.Carrier), ("wifi", Network.WiFi));

    /// <summary>Plays, or prints the help or what is wrong with the arguments. Gives the exit code.</summary>
    public static int Run(string[] args, string title, Func<Launch, int> play)
    {
        var command = new RootCommand($"{title}, a game for children of three to six.")
        {
            Size, Fullscreen, DataFolder, Settings, Scene, Seed, Verbose, PlatformKind, NetworkKind,
        };
        // This only stores the action, which runs inside Invoke below.
        command.SetAction(given => play(new Launch(
            given.GetValue(Size),
            given.GetValue(Fullscreen),
            given.GetValue(DataFolder) ?? DesktopSystem.UserDataFolder,
            given.GetValue(Settings),
            given.GetValue(Scene),
            given.GetValue(Seed) ?? Random.Shared.Next(),
            given.GetValue(Verbose),
            given.GetValue(PlatformKind) ?? DesktopSystem.Platform,
            given.GetValue(NetworkKind))));

        var parsed = command.Parse(args);
        // An empty error list fails the pattern, so Invoke runs play or prints the help. Otherwise
        // error holds the first entry.
        if (parsed.Errors is not [var error, ..])
        {
            return parsed.Invoke();
        }

        Console.Error.WriteLine($"{LogLevel.Error}: {error.Message} Try --help.");
        return BadUsage;
    }

    /// <summary>
    /// A relative path is resolved against the current folder at once. A blank one gives null,
    /// which Valued reports.
    /// </summary>
    private static string? FullPath(string path) => string.IsNullOrWhiteSpace(path) ? null : Path.GetFullPath(path);

    /// <summary>
    /// Without the cast to T? an unknown word would yield the default of T, a real value, and not
    /// null. Words match by exact case, so "WiFi" is refused where "wifi" is taken.
    /// </summary>
    private static Option<T?> Choice<T>(string name, string description, params (string Word, T Value)[] choices)
        where T : struct => Valued(
            name,
            string.Join('|', choices.Select(choice => choice.Word)),
            description,
            word => choices.Where(choice => choice.Word == word).Select(choice => (T?)choice.Value).FirstOrDefault());

    /// <summary>An option with one value, which <paramref name="parse"/> refuses by giving null.</summary>
    private static Option<T> Valued<T>(string name, string form, string description, Func<string, T> parse) => new(name)
    {
        HelpName = form,
        Description = description,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = given =>
        {
            // The arity of exactly one lets this take the first token unchecked.
            var value = parse(given.Tokens[0].Value);
            if (value == null)
            {
                given.AddError($"{name} {form} cannot be \"{given.Tokens[0].Value}\".");
            }

            return value;
        },
    };
}
