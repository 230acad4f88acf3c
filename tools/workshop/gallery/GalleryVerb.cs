/*
 * Defines the gallery command, whose action hands the folder and filters to a Gallery and draws at
 * once. Errors reach it only through the log, and whether there were any decides the exit code.
 */
using System.CommandLine;

namespace Workshop;

/// <summary>"./dev gallery": contact sheets of the pictures, skins and animations.</summary>
internal static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string>("--only") { Description = "Only sheets and rigs whose name contains this." };
        var skin = new Option<string>("--skin") { Description = "Only these skins (a,b); each plays the animations." };
        var animation = new Option<string>("--animation") { Description = "Only these animations (a,b)." };
        var verb = new Command("gallery", "Draws every picture, every skin and a strip of every animation.")
        {
            folder, only, skin, animation,
        };
        verb.SetAction(given =>
        {
            var errors = new HashSet<string>();
            // Listening starts before the gallery is made, so that errors from its whole work
            // count. Add returns false for a text already in the set, so a repeated error is
            // printed once.
            Log.Written += entry =>
            {
                if (entry.Level == LogLevel.Error && errors.Add(entry.Text))
                {
                    Console.Error.WriteLine(entry.Text);
                }
            };
            var gallery = new Gallery(given.GetRequiredValue(folder), given.GetValue(skin), given.GetValue(animation));
            // Without the option the filter is empty text, which every name contains, so
            // everything is drawn.
            gallery.Draw(given.GetValue(only) ?? "");
            return errors.Count == 0 ? 0 : 1;
        });
        return verb;
    }
}
