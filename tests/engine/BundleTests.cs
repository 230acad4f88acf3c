/*
 * Packs sounds into bundles in memory, then feeds damaged bytes to the reader and awkward names to
 * the cache on disk. The cache test runs in a scratch folder and looks at where the file really
 * landed.
 */
namespace Tests.EngineCore;

public class BundleTests
{
    [Fact]
    public void Damage_anywhere_gives_no_bundle_or_the_true_one_and_never_throws()
    {
        var sound = File.ReadAllBytes(Content.PathOf("sounds/NonLanguage/Button - Click.ogg"));
        var packed = Bundle.Pack("clicks", new Dictionary<string, byte[]> { ["click.ogg"] = sound });
        var length = SoundClip.FromBytes("click", sound).Length;
        Assert.Equal(length, Bundle.FromBytes(packed)!.Find<SoundClip>("click")!.Length);

        // Tries each shorter length, the empty one included, and flips two bits of each byte in
        // turn. A survivor that lacks the clip fails too, as null is not the length.
        for (var at = 0; at < packed.Length; at++)
        {
            Assert.Null(Bundle.FromBytes(packed[..at]));
            byte[] flipped = [.. packed];
            flipped[at] ^= 0x81;
            if (Bundle.FromBytes(flipped) is { } survivor)
            {
                Assert.Equal(length, survivor.Find<SoundClip>("click")?.Length);
            }
        }
    }

    [Theory]
    [InlineData("..")]
    [InlineData("")]
    [InlineData(@"..\..\..\escape")]
    [InlineData("../../../escape")]
    [InlineData("C:escape")]
    public void No_name_leads_out_of_the_cache(string name) => Fresh.Run(() =>
    {
        using var folder = new ScratchFolder();
        // The data folder lies three levels down, so a name that climbs out a little still lands
        // where the search below sees it.
        using var run = new Headless(_ => { }, new RunOptions { DataFolder = folder.File("a/b/data") });
        var packed = Bundle.Pack(name, new Dictionary<string, byte[]> { [$"../../{name}.ogg"] = [1] });

        BundleCache.Admit("https://data.test/" + name, 1, packed);

        Assert.Equal(name, BundleCache.Open("https://other.test/" + name, 1)?.Name);
        var file = new FileInfo(Assert.Single(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)));
        Assert.Equal(Path.Combine(Device.CacheFolder, "bundles"), file.Directory!.Parent!.FullName);
    });
}
