using Enums;
using Shell;
using Velt.Utility;
using static RoadLayout;

/// <summary>The templates of what the truck meets on the road. Each has its origin on the y of a lane.</summary>
public static class RoadThings
{
    private const float LaneMiddle = -0.25f;
    private const int FlatOrder = 1;
    private const int EffectOrder = 9;

    // Much less than a lane, so that a change of lane touches nothing in the third.
    private const float HitHeight = 0.4f;

    /// <summary>The entries are drawn with equal chances, so what is to be common is listed more often.</summary>
    public static Obstacle[] Items(int way)
    {
        var box = Collectible(roadFacilities.box, "road/things/box", 1, landedScale: 0.76f);
        return
        [
            .. Enumerable.Repeat(box, 9),
            IceCream(type_prod.ice_cream_fruit),
            IceCream(type_prod.Chocolate_ice_cream),
            IceCream(type_prod.ice_cream_fruit),
            Flat(roadFacilities.accelerator, "speed-up", way),
            Flat(roadFacilities.pitpuddle, "puddle", way),
        ];
    }

    /// <summary>Only the entries from the third on are placed, so one draw in six leaves its slot empty.</summary>
    public static Obstacle[] Traffic()
    {
        var car = Template.Build("Car", Car);
        return [.. Enumerable.Repeat(car, 12)];
    }

    public static SceneObject Hit(int way) => Effect("Hit", effect =>
    {
        var bumper = effect.Child("Bumper", -0.8f * way, 0.1f);
        bumper.Prop("ui/marks/burst", order: EffectOrder).Play(new("Burst", 0.5f, (burst, t) =>
        {
            burst.SetScale(0.8f * Ease.OutBack.At(2 * t));
            burst.Require<Sprite>().Tint = Color.White.WithAlpha(Math.Min(1, 3 * (1 - t)));
        }));
        bumper.Add(Spray("star", Color.White, 8, size: 0.25f));
    });

    public static SceneObject Splash() => Effect("Splash", effect =>
        effect.Child("Drops", 0, LaneMiddle).Add(Spray("drop", Palette.Sky, 18, size: 0.4f)));

    private static Obstacle Car(SceneObject car)
    {
        var look = car.Child("Look", 0, Ground).Skeleton("car", "IdleCar1AndCar2");
        look.Scale = RigScale;
        // About three units a second slower than the truck, so that a car is on the narrowest screen for two seconds
        // before it reaches the truck, and slow enough not to overtake a thing to collect before the truck gets there.
        car.Add(new Cars_control { speed = 2, animationController = look });
        Body(car, 1.4f);
        return car.Add(new Obstacle { type = roadFacilities.cars, cars_rend = look });
    }

    private static Obstacle IceCream(type_prod kind)
    {
        var ice = Collectible(roadFacilities.ice_creme, Goods.PictureOf(kind), 0.7f, landedScale: 0.2f);
        ice._particels = ice.Object.Child("Sparkles").Add(Spray("sparkle", Palette.Sun, 10, size: 0.35f));
        ice._particels.PlaysWhenEnabled = false;
        return ice;
    }

    private static Obstacle Collectible(roadFacilities type, string picture, float scale, float landedScale) =>
        Template.Build(type.ToString(), item =>
        {
            var halo = item.Child("Halo");
            halo.Prop("ui/marks/shadow", 0, Ground, FlatOrder).Scaled(0.42f);
            halo.Child("Glow").Scaled(0.75f).Sprite("ui/marks/glow", FlatOrder).Tint = Color.FromHex(0xFFF3B0);
            var look = item.Child("Look").Scaled(scale).Play(Motions.Bob(0, 0.05f, 1.2f)).Sprite(picture);
            Body(item, 0.9f);
            return item.Add(
                new Obstacle { type = type, componentSR = look, box_anim_obj = halo, landedScale = landedScale });
        });

    private static Obstacle Flat(roadFacilities type, string picture, int way) => Template.Build(picture, item =>
    {
        var look = item.Child("Look", 0, LaneMiddle).Scaled(way, 1).Sprite("road/things/" + picture, FlatOrder);
        Body(item, 0.6f);
        return item.Add(new Obstacle { type = type, componentSR = look, horisontal = true });
    });

    private static void Body(SceneObject thing, float length) =>
        thing.TapArea(length, HitHeight).CatchesPointer = false;

    private static SceneObject Effect(string name, Layout layout) =>
        Template.Build(name, layout).Add(new DestroyWithDelay { seconds = 1 }).Object;

    private static Particles Spray(string mark, Color color, int count, float size) => new()
    {
        Pictures = [Picture.Named("ui/marks/" + mark)],
        Colors = [color],
        Burst = count,
        Life = 0.8f,
        Area = new Vector2(0.5f, 0.1f),
        Speed = (2, 4),
        Direction = (30, 150),
        Gravity = new Vector2(0, -7),
        Scale = (size, 0.6f * size),
        Spin = 120,
        Order = EffectOrder,
    };
}
