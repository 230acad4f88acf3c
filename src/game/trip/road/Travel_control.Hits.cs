/*
 * Turns a contact with an obstacle into its effect on the trip. ReactionToObstacles picks the
 * handler by type, and an item whose guard is false matches no case, so nothing happens to it
 * here. Boxes and ice creams both go through Collect and share box_value, which CanCollect limits
 * and AddParts compares with the goal. An accelerator runs tweens on speed, which Drive turns into
 * the truck's steps.
 */
using Enums;

// What happens when the truck meets something.
public sealed partial class Travel_control
{
    /// <summary>The effect of a hit, and that of a splash.</summary>
    public required SceneObject[] FX;

    /// <summary>Where collected things fly, in the space of the truck's cargo holder.</summary>
    public required Vector3[] box_pos;
    public Vector3 ice_pos;
    public float box_move_time;
    public float max_speed;

    /// <summary>
    /// In seconds: 0.5 up to max_speed, 0.1 held there and 10 back to start_speed, so an
    /// undisturbed boost lasts 10.6.
    /// </summary>
    private const float SpeedUpTime = 0.5f;
    private const float TopSpeedTime = 0.1f;
    private const float SlowDownTime = 10;

    private Tween? speedChanger;

    /// <summary>How many things have been collected.</summary>
    public int box_value { get; private set; }

    public void ReactionToObstacles(roadFacilities numType, Obstacle ObstacleObject)
    {
        switch (numType)
        {
            case roadFacilities.cars:
                Cars(ObstacleObject);
                break;
            case roadFacilities.pitpuddle:
                Water(ObstacleObject);
                break;
            case roadFacilities.box when CanCollect:
                Box(ObstacleObject);
                break;
            case roadFacilities.ice_creme when CanCollect:
                Ice(ObstacleObject);
                break;
            case roadFacilities.accelerator when !crash:
                Acceleration();
                break;
        }
    }

    public void UpdateSpeed(float val)
    {
        // A speed tween may still be running during a crash; its values are dropped.
        if (!crash)
        {
            speed = val;
        }
    }

    /// <summary>
    /// maxCountParts must not exceed box_pos.Length, or the count stops short of the goal. With 10
    /// places, the tenth item is taken at box_value 9 and an eleventh is refused.
    /// </summary>
    private bool CanCollect => box_value < box_pos.Length && !polomka_check;

    private void Cars(Obstacle car)
    {
        // The car reacts even while polomka_check is set. After the win a hit still shows and
        // sounds, but starts no crash scene.
        car.Object.Require<Cars_control>().Collide();
        if (polomka_check)
        {
            return;
        }

        ShowEffect(FX[0], car);
        AudioController.PlaySound("udar_1");
        if (!win_check)
        {
            KrashSceneStart();
        }
    }

    private void Water(Obstacle puddle)
    {
        if (!polomka_check)
        {
            picap_cntrl.PlayThenDrive(Pikap_control.Splash);
        }

        AudioController.PlaySound("water_chop");
        ShowEffect(FX[1], puddle);
    }

    private void Box(Obstacle box)
    {
        // The index is read before Collect raises the count. An ice cream uses up a number too:
        // box, ice, box fill places 0 and 2.
        Collect(box, box_pos[box_value]);
        picap_cntrl.AddList(box.Object);
    }

    private void Ice(Obstacle ice)
    {
        Collect(ice, ice_pos);
        Tween.After(box_move_time, ice.Object.Destroy).Of(ice.Object);
    }

    private void Collect(Obstacle item, Vector3 place)
    {
        roadSegments[item.road_nmbr].RemoveBox(item);
        picap_cntrl.AddOBox(item.Object);
        item.move_to_picap(place.X, place.Y, place.Z, box_move_time);
        box_value++;
        AddParts();
        AudioController.PlaySound("coin");
    }

    private void Acceleration()
    {
        AudioController.PlaySound("acceleration");
        ChangeSpeed(max_speed, SpeedUpTime)
            .WhenDone(() => ChangeSpeed(start_speed, SlowDownTime).Delayed(TopSpeedTime));
    }

    private Tween ChangeSpeed(float target, float seconds)
    {
        // Two tweens would both write speed, so a new accelerator ends the earlier one first.
        speedChanger?.Kill();
        return speedChanger = Tween.Value(() => speed, target, seconds, UpdateSpeed).Of(this);
    }

    // Not beneath a segment, which may be moved ahead while the effect still shows.
    private static void ShowEffect(SceneObject effect, Obstacle at) => effect.Copy().Point = at.Object.Point;
}
