/*
 * Holds the options shared by the verbs that run the game, and Read, which turns their parsed
 * values into RunOptions. A verb adds the options that it offers to its own command and calls Read
 * in its action.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Workshop;

/// <summary>The options that the verbs which run the game have in common.</summary>
internal static class RunArguments
{
    public static readonly Option<(int Width, int Height)?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The screen in pixels.",
        CustomParser = given =>
            RunOptions.ParseSize(given.Tokens[0].Value) ?? given.Refuse("a size such as 1280x720", (0, 0)),
    };

    public static readonly Option<int> Seed = new("--seed") { HelpName = "N", Description = "The seed of all chance." };

    public static readonly Option<string> Language =
        new Option<string>("--lang") { Description = "The device's language." }
            .AcceptOnlyFromAmong("English", "Russian");

    public static readonly Option<string> Platform =
        new Option<string>("--platform") { Description = "The device to report." }
            .AcceptOnlyFromAmong("desktop", "android", "iphone");

    public static RunOptions Read(ParseResult given)
    {
        var defaults = new RunOptions();
        var (width, height) = given.GetValue(Size) ?? (defaults.Width, defaults.Height);
        // An option that was not given keeps its default, and the seed is then 0. This also holds
        // for options that a verb does not list, such as the seed and language in the monkey verb.
        // Platform names match without regard to case.
        return defaults with
        {
            Width = width,
            Height = height,
            Seed = given.GetValue(Seed),
            Language = given.GetValue(Language) ?? defaults.Language,
            Platform = Enum.TryParse(given.GetValue(Platform), true, out Platform phone) ? phone : defaults.Platform,
        };
    }

    /// <summary>
    /// For custom parsers, which must return something even on bad input. The recorded error stops
    /// the command from running, so the filler is never used as a value.
    /// </summary>
    public static T Refuse<T>(this ArgumentResult given, string wanted, T filler)
    {
        given.AddError($"{given.Argument.Name} takes {wanted}.");
        return filler;
    }
}
