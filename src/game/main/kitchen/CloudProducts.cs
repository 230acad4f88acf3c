using MainScene;

namespace Kitchen;

/// <summary>The kitchen's opening: the order shows in the customer's cloud, and flies to the panel.</summary>
public sealed class CloudProducts : Component
{
    public required ProductPosition[] _types;
    public required CameraKitchen _camera;
    public required CloudAnimation _cloud;
    public required Particles _sparks;

    /// <summary>The width of the row of icons, in canvas units.</summary>
    public float w;

    public float _animationTime;

    private const float Growth = 1.5f;

    public List<ProductName> Products { get; } = [];

    /// <summary>How far one of several icons lies from the middle of the row.</summary>
    public float PlaceInRow(int index, int count) => w / count * (index + 0.5f) - w / 2;

    public void StartOrganizing(List<ProductName> ingredients)
    {
        foreach (var picture in Products)
        {
            var icon = ingredients.First(each => each.productName == picture.productName).Object;
            LiftInto(icon.Parent!, picture.Object);
            picture.Object.MoveLocalTo(icon.LocalPosition, _animationTime);
            picture.Object.ScaleTo(picture.Object.LocalScale * Growth, _animationTime);
        }

        _cloud.Close();
        Tween.After(_animationTime, () => TurnIntoIcons(ingredients)).Of(this);
    }

    protected override void OnFirstFrame()
    {
        foreach (var product in Keepers.Buffer.activeReciepe?.products ?? [])
        {
            var slots = _types.Where(slot => slot.Type == product.type);
            Products.AddRange(slots.Select(slot => slot.Place(product.cloudPrefab)));
        }
    }

    // The world is drawn beneath every canvas, so a picture must join the panel in order to fly over it.
    private void LiftInto(SceneObject row, SceneObject picture)
    {
        var camera = _camera._camera;
        var point = camera.ToScreen(picture.Point);
        var zoom = Display.Height / camera.View.Height / Visual.PixelsPerUnit;
        var scale = picture.WorldScale.X * zoom / row.WorldScale.X;
        picture.SetParent(row, keepWorldPose: false);
        picture.Point = point;
        picture.SetScale(scale);
    }

    private void TurnIntoIcons(List<ProductName> ingredients)
    {
        foreach (var picture in Products)
        {
            _sparks.Copy(picture.Object.Parent).Object.Point = picture.Object.Point;
            picture.Object.Destroy();
        }

        Products.Clear();
        ingredients.ForEach(icon => icon.productImage!.FadeTo(1, _animationTime));
        _camera.GoToCooking();
    }
}
