using System.Xml;

namespace Bake;

/// <summary>Bakes the sheets listed in a file, one "source|target" a line.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var results = File.ReadAllLines(args[0])
            .Select(line => line.Split('|'))
            .AsParallel()
            .Select(job => TryBake(job[0], job[1]))
            .ToList();
        return results.Contains(false) ? 1 : 0;
    }

    private static bool TryBake(string source, string target)
    {
        try
        {
            var pictures = new Sheet(source).Bake();
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);

            // An interrupted build must not leave half a file that looks up to date.
            BakedPicture.WriteSheet(target + ".new", pictures);
            File.Move(target + ".new", target, overwrite: true);
            return true;
        }
        catch (Exception exception)
        {
            // The build shows a line of this shape as an error of its own.
            var line = (exception as XmlException)?.LineNumber ?? 1;
            Console.Error.WriteLine($"{source}({line}): error ART1: {exception.Message}");
            return false;
        }
    }
}
