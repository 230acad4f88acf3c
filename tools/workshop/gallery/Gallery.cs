/*
 * Draws pictures, skins and animation strips onto contact sheets and writes them as PNG files.
 * Draw filters the names of sheets and rigs by one piece of text. A sheet becomes one set of
 * pages; a rig becomes a set that shows its skins, unless animations were asked for, and then a
 * set of strips for each chosen skin. The drawing methods only describe exhibits, and Save has
 * ContactSheet lay them out, writes the pages and counts them in a field that Draw reads last.
 */
namespace Workshop;

/// <summary>Chooses what goes on the contact sheets, and how large.</summary>
internal sealed class Gallery(DirectoryInfo folder, string? skins, string? animations)
{
    private const int Frames = 8;
    private const int FewStrips = 2;
    private const float LargestZoom = 2;
    private const float TallestStrip = 360;

    private int pages;

    public void Draw(string only)
    {
        folder.Create();
        // Skins and animations belong to rigs, so asking for either leaves the plain picture
        // sheets out.
        if (skins == null && animations == null)
        {
            foreach (var sheet in Sheets.Names.Where(Wanted))
            {
                DrawSheet(sheet);
            }
        }
        foreach (var rig in Rig.Names.Where(Wanted))
        {
            DrawRig(Rig.Named(rig));
        }

        if (pages == 0)
        {
            Log.Error("Nothing matches.");
        }

        bool Wanted(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);
    }

    private void DrawSheet(string sheet)
    {
        var pictures = Sheets.PicturesOf(sheet);
        var zoom = ZoomToFillPage(pictures.Select(picture => picture.Box), least: 0.6f);
        // The label drops the sheet's name and the one character after it, so every picture's name
        // must begin with these.
        Save($"art-{sheet}", pictures.Select(picture => new Exhibit(
            $"{picture.Name[(sheet.Length + 1)..]}  {picture.Box.Width:0}×{picture.Box.Height:0}",
            picture.Box,
            zoom,
            canvas => picture.Draw(canvas, Color.White))));
    }

    private void DrawRig(Rig rig)
    {
        foreach (var missing in rig.MissingPictures())
        {
            Log.Error(missing);
        }

        var worn = Matching(rig.SkinNames, skins);
        if (animations == null)
        {
            var players = worn.Select(skin => new RigPlayer(rig) { Skin = skin }).ToList();
            var zoom = ZoomToFillPage(players.Select(player => player.Bounds), least: 0.5f);
            Save($"rig-{rig.Name}-skins", players.Select(player => Show(player.Skin, player, player.Bounds, zoom)));
        }

        var played = Matching(rig.AnimationNames, animations);
        // One or two strips get 4 columns, so that 8 frames fill two rows at a larger size; more
        // strips get a row of 8 each.
        var columns = played.Count <= FewStrips ? Frames / 2 : Frames;
        foreach (var skin in skins == null ? worn.Take(1) : worn)
        {
            Save($"rig-{rig.Name}-{skin}", played.SelectMany(animation => Strip(rig, skin, animation, columns)));
        }
    }

    private static IEnumerable<Exhibit> Strip(Rig rig, string skin, string animation, int columns)
    {
        var frames = Enumerable.Range(0, Frames).Select(frame =>
        {
            var player = new RigPlayer(rig) { Skin = skin };
            var playback = player.Play(animation)!;
            // Dividing by 7 rather than 8 puts the first frame at the start and the last at the
            // end: 1.4 s is shown at 0, 0.2, 0.4 and so on up to 1.4.
            playback.Time = playback.Duration * frame / (Frames - 1);
            return (Player: player, Label: $"{playback.Time:0.00} {(frame == 0 ? animation : "")}");
        }).ToList();

        // All frames share the union of their bounds, so the figure keeps its scale and place from
        // cell to cell.
        var box = frames.Select(frame => frame.Player.Bounds).Aggregate(default(Box), (a, b) => a.Union(b));
        var width = ContactSheet.WidthOfColumn(columns);
        // The height allowed is 360 with 8 columns and 720 with 4. A box 300 high could thus grow
        // 1.2 or 2.4 times, and the latter is cut to 2.
        var zoom = Math.Min(LargestZoom, Math.Min(width / box.Width, TallestStrip * Frames / columns / box.Height));
        return frames.Select(frame => Show(frame.Label, frame.Player, box, zoom) with { Width = width });
    }

    private static Exhibit Show(string label, RigPlayer player, Box box, float zoom) =>
        new(label, box, zoom, canvas => player.Draw(canvas, Color.White)) { OnGround = true };

    /// <summary>
    /// Treats the boxes, each with 30 added to both sides, as one square and scales its side to 0.7
    /// of the page's. No boxes give a division by zero, hence infinity, which the clamp turns into
    /// the largest zoom.
    /// </summary>
    private static float ZoomToFillPage(IEnumerable<Box> boxes, float least) => Math.Clamp(
        0.7f * ContactSheet.Side / MathF.Sqrt(boxes.Sum(box => (box.Width + 30) * (box.Height + 30))),
        least,
        LargestZoom);

    /// <summary>Each term picks the name that it spells, or else every name that contains it.</summary>
    private static List<string> Matching(IReadOnlyList<string> names, string? terms) =>
    [
        .. (terms ?? "").Split(',').SelectMany(term => names.Contains(term)
            ? [term]
            : names.Where(name => name.Contains(term, StringComparison.OrdinalIgnoreCase))),
    ];

    private void Save(string name, IEnumerable<Exhibit> exhibits)
    {
        foreach (var (index, page) in ContactSheet.Pages(exhibits).Index())
        {
            // The first page has the bare name and the second ends in "-2".
            var suffix = index == 0 ? "" : $"-{index + 1}";
            var path = Path.Combine(folder.FullName, $"{name.Replace('/', '-')}{suffix}.png");
            File.WriteAllBytes(path, page.ToPng());
            Console.WriteLine(path);
            pages++;
        }
    }
}
