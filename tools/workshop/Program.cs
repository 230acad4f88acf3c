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
        };
        return workshop.Parse(args).Invoke();
    }
}
