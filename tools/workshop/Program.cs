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
            // Only listed here: the dev script hands this verb to tools/sounds, which needs no build.
            new Command("sounds", "Remake the voices, effects and music, installing the tools for it."),
        };
        return workshop.Parse(args).Invoke();
    }
}
