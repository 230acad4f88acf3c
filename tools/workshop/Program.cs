/*
 * Builds the workshop's command line from verbs that each class creates for itself, then lets
 * System.CommandLine pick one and return its exit code. A new verb can be reached only once it is
 * listed here. The last three carry a description but no action.
 */
using System.CommandLine;

namespace Workshop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var workshop = new RootCommand("The workshop of Pombo's Snack Stall.")
        {
            ShotVerb.Create(),
            GalleryVerb.Create(),
            PlayVerb.Create(),
            MonkeyVerb.Create(),
            BundlesVerb.Create(),
            SoakVerb.Create(),
            PaceVerb.Create(),
            // Only listed here: the dev script hands these verbs to scripts of their own.
            new Command("sounds", "Remake the voices, effects and music, installing the tools for it."),
            new Command("bench", "Time every scene and station on OpenGL, as the published game runs them."),
            new Command("publish", "Make the archives for Linux, Windows and macOS."),
        };
        return workshop.Parse(args).Invoke();
    }
}
