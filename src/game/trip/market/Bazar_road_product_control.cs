using Enums;

/// <summary>A good of the market. With the component disabled, a copy is only a picture of it.</summary>
public sealed partial class Bazar_road_product_control : Component
{
    public type_prod prod_type;
    public Sprite spr_rend = null!;

    /// <summary>Makes a copy that only shows the good and answers no tap.</summary>
    public Bazar_road_product_control CopyAsPicture(SceneObject parent, int order)
    {
        var picture = this.Copy(parent);
        picture.Enabled = false;
        picture.Object.Require<Collider>().Enabled = false;
        picture.spr_rend.Order = order;
        return picture;
    }
}
