namespace Velt.AssetBundles;

/// <summary>Shows a bundle's picture in the object's image, in the current language if the bundle has one.</summary>
public sealed class ImageFromBundle : BundleBehaviour
{
    public string sprite_name = "";

    /// <summary>The bundle's index in the registry.</summary>
    public int bundle;

    private ManagedBundle managedBundle = null!;

    protected override void Init() => managedBundle = BundlesManager.GetBundle(bundle);

    protected override void OnEnabled()
    {
        Refresh(Languages.GetLanguage());
        if (managedBundle.localized)
        {
            Languages.OnLangChange += Refresh;
        }
    }

    protected override void OnDisabled() => Languages.OnLangChange -= Refresh;

    private void Refresh(Languages.Language language)
    {
        if (managedBundle.TryLoadAsset<Picture>(sprite_name, out var picture))
        {
            Object.Require<UiImage>().Picture = picture;
        }
    }
}
