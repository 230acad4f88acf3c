/// <summary>Chooses the packs of the street's stalls, so that every listed good comes by on every segment.</summary>
public sealed class RoadsManager : Component
{
    public required ProductsPack[] _allProducts;
    public required RoadSegment_bazar[] _roadSegments;
    public required Bazar_control _controller;
    public int _productPlacementsCount = 6;

    protected override void OnFirstFrame()
    {
        var listed = (
            from pack in _allProducts
            from good in pack.MainProducts
            from line in _controller.LinesOf(good.Kind)
            select pack).ToList();

        // Each segment has a stall for every listed good, so that a good still to be loaded comes by every time the
        // street has rolled on by a segment: with one queue for both, a good of the last stall that the queue reached
        // came by once in two segments, and was away for most of a minute.
        RoadSegment_bazar? previous = null;
        foreach (var segment in _roadSegments)
        {
            var _rightProducts = new Queue<ProductsPack>(listed);
            segment.products.Clear();
            for (var slot = 0; slot < _productPlacementsCount; slot++)
            {
                var evenSlotsAfter = (_productPlacementsCount - slot) / 2;
                if ((slot % 2 == 0 || _rightProducts.Count > evenSlotsAfter) && _rightProducts.TryDequeue(out var pack))
                {
                    Log.Info($"Added: {pack}");
                }
                else
                {
                    pack = Chance.Pick(_allProducts);
                }

                segment.products.Add(pack);
            }

            segment.AddTovar(previous);
            previous = segment;
        }

        ShowListedGood(_roadSegments[0]);
        Run(_controller.Rolling());
    }

    // On a first visit the street waits for a tap, so there must be something right to tap.
    private void ShowListedGood(RoadSegment_bazar segment)
    {
        bool IsListed(Bazar_road_product_control good) => _controller.need_prod_type.Contains(good.Kind);

        var packs = segment.active_products.OrderBy(pack => Math.Abs(pack.Object.X - _controller.camera_bazar.X));
        var (listed, inView) = (packs.First(pack => pack.MainProducts.Any(IsListed)), packs.First());
        (listed.Object.X, inView.Object.X) = (inView.Object.X, listed.Object.X);
        _controller.PointAtFirstGood(listed.MainProducts.First(IsListed));
    }
}
