using Enums;

/// <summary>Turns the order that was served last into the shopping list.</summary>
public sealed class ToBazarTransfer : Component
{
    public void DataTransfer()
    {
        if (Save_new_products.Instanse is not { } record || Keepers.Buffer.activeReciepe is not { } reciepe)
        {
            return;
        }

        // A trip from the beach may have been given up, and this one must not end there.
        record.beach_check = false;
        record.prod_to_bazar_obj.Clear();
        foreach (var product in reciepe.products)
        {
            record.AddProduct(product.bazarTmpRecognizer.ToString());
        }

        if (reciepe.products.Length < Save_new_products.ListLength)
        {
            record.AddProduct(nameof(type_prod.Bulka_Hot_Dog));
        }
    }
}
