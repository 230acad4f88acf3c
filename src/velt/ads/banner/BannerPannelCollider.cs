namespace Velt.ADS;

/// <summary>Keeps its collider under the banner and a little around it, so that taps there reach nothing.</summary>
public sealed class BannerPannelCollider : BannerListener
{
    /// <summary>How much larger than the banner the collider is, as a share of the banner's height.</summary>
    public float margin = 0.2f;

    protected override void BannerUpdated(Vector2 sz, Vector2 anchor)
    {
        if (Object.Get<Collider>() is not { } collider2d)
        {
            return;
        }

        // Asked for each time, since a scene's camera may be enabled after this component, or be switched.
        var camera = Camera.Main;
        var size = camera is null ? Vector2.Zero : camera.ToWorld(sz) - camera.ToWorld(Vector2.Zero);
        collider2d.Area = Box.Around((Vector2.One - 2 * anchor) * size / 2, size + new Vector2(size.Y * margin));
        Object.Position = new Vector3(camera?.ToWorld(anchor * Display.Size) ?? Vector2.Zero, 0);
    }
}
