/*
 * Copies an icon for each product of the current order into its row once the panel is shown.
 * CloudProducts gets the list, flies its pictures to those places and fades the icons in. After
 * that, KitchenController calls DisableImage for each ingredient taken.
 */
using Game.Base.UI;
using Kitchen;

/// <summary>The kitchen's list: an icon for each ingredient that the dish still lacks.</summary>
public sealed class PanelKitchen : UIPanelBase
{
    /// <summary>Holds the icons.</summary>
    public required UiRect _panel;

    public required CloudProducts _cloud;
    public float _productsFadeSpeed;

    private readonly List<ProductName> _ingredients = [];

    public void DisableImage(ProductName product)
    {
        foreach (var icon in _ingredients.Where(icon => icon.productName == product.productName))
        {
            // It may still be fading in.
            icon.productImage!.KillTweens();
            icon.productImage!.FadeTo(0, _productsFadeSpeed);
        }
    }

    protected override void PanelShown()
    {
        var products = Keepers.Buffer.activeReciepe?.products ?? [];
        for (var i = 0; i < products.Length; i++)
        {
            var icon = products[i].image.Copy(_panel.Object);
            icon.Object.LocalX = _cloud.PlaceInRow(i, products.Length);
            // Unseen until the customer's picture lands: at first the icon only marks the place to
            // fly to.
            icon.productImage!.Tint = Color.White.WithAlpha(0);
            _ingredients.Add(icon);
        }

        _cloud.StartOrganizing(_ingredients);
    }

    protected override void PanelStartShowing() { }

    protected override void PanelHidden() { }
}
