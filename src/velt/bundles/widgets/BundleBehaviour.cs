namespace Velt.AssetBundles;

/// <summary>A component that removes itself where bundles are switched off.</summary>
public abstract class BundleBehaviour : Component
{
    protected abstract void Init();

    protected sealed override void OnCreated()
    {
        if (VeltSettings.AllowedAssetBundles())
        {
            Init();
        }
        else
        {
            Enabled = false;
            Destroy();
        }
    }
}
