namespace Velt.AssetBundles;

/// <summary>Shows how much of a bundle has arrived.</summary>
public class BundleLoadingProgress : BundleBehaviour
{
    /// <summary>The bundle's index in the registry.</summary>
    public int bundle;

    public UiImage? progress;
    public UiText? percent;

    private ManagedBundle managedBundle = null!;

    protected float? lastValue { get; set; } = 0;

    protected override void Init() => managedBundle = BundlesManager.GetBundle(bundle);

    /// <summary>Called in the frame after the progress has reached 1.</summary>
    protected virtual void OnDone() { }

    protected override void OnFrame()
    {
        var value = managedBundle.progress;
        if (value == lastValue)
        {
            return;
        }

        lastValue = value;
        progress?.FillAmount = value;
        percent?.Text = value == 1 ? " " : $"{(int)(value * 100)}%";
        if (value == 1)
        {
            NextFrameCall.Add(OnDone);
        }
    }
}
