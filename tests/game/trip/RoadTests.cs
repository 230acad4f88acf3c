/*
 * Plays the drives to the shop and to the beach and checks traffic, steering, breakdowns, cargo
 * and arrival. RoadRun starts a drive, with its usual traffic or on an emptied road where Meet
 * lays chosen things under the truck. Rules that must hold all the way are checked in handlers on
 * Stepped or OnLaying, which have to be attached before the run goes on. Several tests set
 * shoping_count to 20 for the heaviest traffic and maxCountParts to int.MaxValue, so that the
 * drive is not won before they are done.
 */
using CameraTools;
using Enums;
using Tests.Framework;
using Velt;
using static Enums.roadFacilities;
using static Tests.Trip.RoadRun;

namespace Tests.Trip;

public class RoadTests
{
    [Theory]
    [InlineData("Go_to_shop", "Bazar", 1)]
    [InlineData("Go_to_Beach", "MainRemake", 0)]
    public void A_drive_is_won_and_leads_on(string scene, string next, int repairs) => Fresh.Run(() =>
    {
        using var run = Start(scene);
        var bot = new Bot(run);
        // Stops while the change of scene is still under way, since the target is read from the
        // transition handler next.
        bot.PlayUntil(() => SceneLoader.IsLoadingLevel() && Drive.win_check, minutes: 4);
        Assert.Equal(next, SceneLoader.GetTransitionHandler()!.target_scene);
        Assert.Equal(repairs, bot.Count("repair"));
        Assert.False(Save_new_products.Instanse!.bazar_check);
        Assert.Equal(next == "MainRemake", Keepers.Buffer.state == MainSceneState.ComeBack);
    });

    [Theory]
    [InlineData("Go_to_shop")]
    [InlineData("Go_to_Beach")]
    public void The_truck_stops_in_the_lay_by_and_soon_meets_things_again(string scene) => Fresh.Run(() =>
    {
        using var run = Start(scene);
        // A car right on the truck causes the breakdown. The camera must then stand at the
        // roadside.
        run.Meet(cars);
        run.WaitUntil(() => Drive.polomka_obj.IsActive);
        Assert.Equal(Drive.roadside.X, Camera.Main!.Object.X, tolerance: 0.2);

        // So many slots that chance leaves no segment empty.
        Drive.linesRoadObstacles_y = new float[12];
        // The bot does the repair, and crash turns false only when it is over.
        new Bot(run).PlayUntil(() => !Drive.crash, minutes: 1);
        run.WaitUntil(Things.Any, seconds: 2);
    });

    [Theory]
    [InlineData("Go_to_shop")]
    [InlineData("Go_to_Beach")]
    public void The_flowers_by_the_road_run_on_where_its_segments_meet(string scene) => Fresh.Run(() =>
    {
        using var run = StartOnEmptyRoad(scene);
        // Eighty looks, half a second apart, follow the road for 40 seconds, long enough for
        // segments to be moved ahead.
        for (var look = 0; look < 80; look++)
        {
            run.Wait(0.5);
            var view = Camera.Main!.View;
            var flowers = Drive.roadSegments.SelectMany(segment => segment.Object.AllInTree<Sprite>())
                .Where(sprite => sprite.Picture!.Name.StartsWith("road/ground/flowers", StringComparison.Ordinal))
                .Select(sprite => sprite.Bounds).OrderBy(box => box.Min.X).ToList();
            // The right end of the unbroken stretch of flowers so far. The boxes are sorted by
            // their left edge, so each one needs only to begin within this reach.
            var reach = flowers[0].Min.X;
            Assert.True(reach <= view.Min.X, $"The flowers begin at {reach} in a view from {view.Min.X}.");
            foreach (var box in flowers.Where(box => box.Min.X < view.Max.X))
            {
                // With a reach of 5, a box that begins at 5.005 passes as joined and one at 5.02
                // is a gap.
                Assert.True(box.Min.X <= reach + 0.01f, $"The flowers stop from {reach} to {box.Min.X}.");
                // A box can end before an earlier, wider one does, so the reach must not shrink.
                reach = Math.Max(reach, box.Max.X);
            }

            Assert.True(reach >= view.Max.X, $"The flowers end at {reach} in a view up to {view.Max.X}.");
        }
    });

    [Fact]
    public void A_child_who_never_steers_gets_there() => Fresh.Run(() =>
    {
        using var run = Start("Go_to_shop");
        // The clock limit keeps a drive that is never won from looping forever. Repair is tapped
        // all the time, whether or not the truck has broken down.
        while (!Drive.win_check && Clock.Time < 400)
        {
            run.Wait(0.5);
            run.Tap(Repair.Object);
        }

        Assert.True(Drive.win_check);
        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData("Go_to_shop", 0, false)]
    [InlineData("Go_to_shop", 9, false)]
    [InlineData("Go_to_Beach", 9, false)]
    [InlineData("Go_to_shop", 0, true)]
    [InlineData("Go_to_Beach", 9, true)]
    public void A_toddler_breaks_down_at_most_once_and_arrives_within_ninety_seconds(
        string scene, int trips, bool steers)
    {
        foreach (var seed in new[] { 1, 2, 3 })
        {
            var options = new RunOptions { Width = 1024, Height = 768, Seed = seed };
            var drive = ToddlerPace.Measure(
                scene, trips, steers ? ToddlerPace.Driver.AtRandom : ToddlerPace.Driver.Unsteered, options);
            // The limits hold for each seed by itself, and the message names the seed so that a
            // failure can be played again.
            Assert.True(drive.Seconds < 90 && drive.Breakdowns <= 1, $"Seed {seed}: {drive}.");
        }
    }

    [Theory]
    [InlineData("Go_to_shop", 0)]
    [InlineData("Go_to_Beach", 9)]
    public void A_toddler_who_steers_for_the_things_to_collect_gets_there_sooner_than_one_who_never_steers(
        string scene, int trips)
    {
        var (unsteered, collecting) = (0.0, 0.0);
        foreach (var seed in new[] { 1, 2, 3 })
        {
            var options = new RunOptions { Width = 1024, Height = 768, Seed = seed };
            // Both drivers get the same options, seed included, so that only the steering differs.
            var (still, steering) = (
                ToddlerPace.Measure(scene, trips, ToddlerPace.Driver.Unsteered, options),
                ToddlerPace.Measure(scene, trips, ToddlerPace.Driver.Collecting, options));
            Assert.True(still.Breakdowns == 0 && steering.Seconds < 90, $"Seed {seed}: {still}, {steering}.");
            (unsteered, collecting) = (unsteered + still.Seconds, collecting + steering.Seconds);
        }

        // Compares the sums over the three seeds, so a single seed may turn out slower with
        // steering.
        Assert.True(collecting < unsteered, $"{collecting:0} s collecting, {unsteered:0} s unsteered.");
    }

    [Theory]
    [InlineData("Go_to_shop", 1024, 768)]
    [InlineData("Go_to_shop", 2340, 1080)]
    [InlineData("Go_to_Beach", 1024, 768)]
    [InlineData("Go_to_Beach", 2340, 1080)]
    public void A_car_shows_two_seconds_before_it_reaches_the_truck_even_after_a_speed_up(
        string scene, int width, int height) => Fresh.Run(() =>
    {
        using var run = Start(scene, width, height);
        Save_new_products.Instanse!.shoping_count = 20;
        Drive.maxCountParts = int.MaxValue;
        var (shown, reached) = (new Dictionary<Obstacle, double>(), new HashSet<Obstacle>());
        run.Stepped += () =>
        {
            // The sign of roadsType gives the direction of travel, and multiplying by it below
            // lets one comparison serve both ways.
            var (view, way) = (Camera.Main!.View, Drive.roadsType);
            // The front edge of the truck: its right side when driving right, otherwise its left.
            var nose = way > 0 ? Truck.mainCollider.Bounds.Max.X : Truck.mainCollider.Bounds.Min.X;
            foreach (var car in Things.Where(thing => thing.type == cars))
            {
                if (car.cars_rend!.Bounds.Overlaps(view))
                {
                    // TryAdd keeps the time of the first sight and ignores later steps.
                    shown.TryAdd(car, Clock.Time);
                }

                var body = car.Object.Require<Collider>().Bounds;
                // True once the nose touches the near side of the car. Driving left with the nose
                // at -10 and the car's right side at -9 gives (-10 + 9) * -1 = 1, so it is
                // reached. The set lets each car be judged once.
                if ((nose - (way > 0 ? body.Min.X : body.Max.X)) * way >= 0 && reached.Add(car))
                {
                    // A car that was never in view falls back to the present time, which gives 0
                    // seconds and fails.
                    var seen = Clock.Time - shown.GetValueOrDefault(car, Clock.Time);
                    Assert.True(seen >= 2, $"A car in view {seen:0.00} s before it reached the truck.");
                }
            }
        };

        // A new speed-up every 5 seconds comes before the last has worn off, so the cars are met
        // at high speed for 100 seconds.
        for (var speedUp = 0; speedUp < 20; speedUp++)
        {
            run.Meet(accelerator);
            run.Wait(5);
        }

        // Without this the test would pass on a road where hardly any cars came.
        Assert.True(reached.Count >= 5, $"{reached.Count} cars came.");
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void No_car_is_laid_in_the_lane_that_the_truck_drives_in(int lane) => Fresh.Run(() =>
    {
        using var run = Start("Go_to_Beach");
        Save_new_products.Instanse!.shoping_count = 20;
        Drive.maxCountParts = int.MaxValue;
        // Lane 0 is reached by one step up and lane 2 by one step down. The middle needs no
        // steering, so it gets a key that stands for neither.
        run.Press(lane < 1 ? Key.UpArrow : lane > 1 ? Key.DownArrow : Key.Other);
        // Starts with what already lies on the road, because that was laid before the truck chose
        // its lane.
        var (laid, lanes) = (Things.ToHashSet(), new HashSet<float>());
        run.Stepped += () =>
        {
            // Add is false for a known car, so each new one passes this filter once, in the step
            // in which it appears.
            foreach (var car in Things.Where(thing => thing.type == cars && laid.Add(thing)))
            {
                lanes.Add(car.Object.Y);
            }
        };

        run.Wait(60);
        // Makes sure that the truck kept its lane for the whole minute, or the comparison of lanes
        // would mean nothing.
        Assert.Equal(lane, Truck.nmbr_move_pos);
        Assert.NotEmpty(lanes);
        Assert.DoesNotContain(Truck.move_pos[lane], lanes);
    });

    [Theory]
    [InlineData("Go_to_shop", 0)]
    [InlineData("Go_to_Beach", 0)]
    [InlineData("Go_to_Beach", 20)]
    public void Every_segment_has_a_car_far_from_the_truck_and_none_in_the_lanes_of_the_road_items(
        string scene, int trips) => Fresh.Run(() =>
    {
        using var run = new Headless(Shell.PomboGame.Definition, new RunOptions { Scene = scene });
        // Waits only until both objects exist and not until the truck can be steered, so that the
        // number of trips is set as early as possible.
        run.WaitUntil(() => Travel_control.Instance is not null && Save_new_products.Instanse is not null);
        Save_new_products.Instanse!.shoping_count = trips;
        Drive.maxCountParts = int.MaxValue;
        var (laid, farthest) = (0, 0);
        run.OnLaying(segment =>
        {
            // Takes the cars of the whole road and not just of this segment, so an item may not
            // share a lane with a car in a neighbouring segment either.
            var carLanes = Things.Where(thing => thing.type == cars).Select(car => car.Object.LocalY).ToHashSet();
            foreach (var item in segment.obstacles.Where(thing => thing.type != cars))
            {
                Assert.DoesNotContain(item.Object.LocalY, carLanes);
            }

            var truck = Truck.move_pos[Truck.nmbr_move_pos];
            // A segment without cars yields 0, which never equals the largest lane distance, so it
            // is not counted as having a far car.
            var away = segment.obstacles.Where(thing => thing.type == cars)
                .Select(car => Math.Abs(car.Object.LocalY - truck)).DefaultIfEmpty(0).Max();
            laid++;
            // With lanes at 0, -1 and -2 and the truck at 0, only a car at -2 counts. From the
            // middle lane either outer one does.
            farthest += away == Truck.move_pos.Max(lane => Math.Abs(lane - truck)) ? 1 : 0;
        });

        var bot = new Bot(run);
        bot.Wishes.Add("no breakdown");
        bot.PlayUntil(() => Clock.Time > 150);
        // Guards the count below, which would also be equal if no segment had been laid at all.
        Assert.InRange(laid, 25, 40);
        Assert.Equal(laid, farthest);
    });

    [Fact]
    public void After_its_breakdown_a_drive_lays_road_items_where_its_cars_would_have_been() => Fresh.Run(() =>
    {
        using var run = Start("Go_to_Beach");
        Save_new_products.Instanse!.shoping_count = 20;
        Drive.maxCountParts = int.MaxValue;
        // The breakdown has to come first and be repaired, as it is what takes the cars off the
        // rest of the drive.
        run.Meet(cars);
        new Bot(run).PlayUntil(() => !Drive.crash, minutes: 1);

        // At the heaviest traffic every slot that no road item takes is the traffic's.
        var laid = new List<int>();
        run.OnLaying(segment => laid.Add(segment.obstacles.Count(thing => thing.type != cars)));
        run.Wait(60);
        // Cars from before the breakdown must be gone as well, since this looks at everything
        // still on the road.
        Assert.DoesNotContain(Things, thing => thing.type == cars);
        Assert.True(laid.Count > 8, $"{laid.Count} segments were laid.");
        // Each slot of each new segment must hold an item, so none is left empty where a car is
        // missing.
        Assert.All(laid, items => Assert.Equal(Drive.linesRoadObstacles_y.Length, items));
    });

    [Theory]
    [InlineData("Go_to_shop")]
    [InlineData("Go_to_Beach")]
    public void The_heaviest_traffic_leaves_a_way_and_nothing_comes_or_goes_in_view(string scene) => Fresh.Run(() =>
    {
        using var run = Start(scene, width: 1600);
        Save_new_products.Instanse!.shoping_count = 20;

        // A car in nearly every slot that the draws leave to the traffic.
        Drive.obstaclePrefabs = [.. Enumerable.Repeat(Drive.obstaclePrefabs.First(each => each.type == cars), 12)];
        Drive.maxCountParts = int.MaxValue;
        var bot = new Bot(run);
        // What was on the road at the last step. Things laid before the handler was attached count
        // as known and are not judged.
        var known = Things.ToHashSet();
        var carsMet = 0;
        run.Stepped += () =>
        {
            Assert.False(Drive.crash);
            // Gathers both what has newly appeared and what has ceased to exist since the last
            // step.
            foreach (var thing in Things.Except(known).Concat(known.Where(each => !each.Exists())).ToList())
            {
                var view = Camera.Main!.View;
                // Either change must happen more than one unit outside the view, so that nobody
                // sees it.
                Assert.NotInRange(thing.Object.X, view.Min.X - 1, view.Max.X + 1);
                // Vanished cars pass through here too, and Exists keeps them from being counted a
                // second time.
                carsMet += thing.type == cars && thing.Exists() ? 1 : 0;
            }

            known = [.. Things];
        };
        bot.Wishes.Add("no breakdown");
        bot.PlayUntil(() => Clock.Time > 200);
        Assert.InRange(carsMet, 30, 100);
    });

    [Fact]
    public void Lanes_end_at_the_kerbs_and_all_cargo_stays_behind_the_truck() => Fresh.Run(() =>
    {
        using var run = StartOnEmptyRoad("Go_to_Beach");
        Drive.maxCountParts = 9;
        run.Meet(box, box, ice_creme, box);
        run.Wait(1);
        // Three boxes and the ice cream all count as parts, which makes 4 of 9 and leaves the
        // drive unfinished.
        Assert.Equal("4/9", Drive.countPartsText.Text);
        // Button 1 steers down and button 0 up. Four taps are more than there are lanes, so the
        // truck must stop at the outermost one. The lower lane has the higher layer, as it is
        // drawn in front.
        foreach (var (button, y, order) in new[] { (1, -2f, 5), (0, 0f, 3) })
        {
            for (var i = 0; i < 4; i++)
            {
                run.Tap(Drive.cntrl_buttons[button]);
            }

            run.Wait(1);
            Assert.Equal((y, order), (Truck.Object.Y, Truck.sort_layer));
            var cargo = Truck.box_parent.AllInTree<Sprite>().Where(sprite => sprite.IsRunning);
            // All cargo sprites must follow the truck's layer when it changes lanes, one below it:
            // 4 in the lower lane and 2 in the upper.
            Assert.Equal(Enumerable.Repeat(order - 1, 4 + 3), cargo.Select(sprite => sprite.Order));
        }

        run.Press(Key.DownArrow);
        Assert.Equal(1, Truck.nmbr_move_pos);
    });

    [Fact]
    public void A_speed_up_wears_off_and_a_second_one_starts_it_anew() => Fresh.Run(() =>
    {
        using var run = StartOnEmptyRoad();
        run.Meet(accelerator);
        run.Wait(5);
        // The second boost comes 5 seconds after the first, with a puddle in the same step, which
        // must not slow the truck.
        run.Meet(accelerator, pitpuddle);
        run.Wait(0.5);
        Assert.Equal(Drive.max_speed, Drive.speed);
        // By now 10.7 seconds have passed since the second boost, and the speed must be back at
        // its starting value.
        run.Wait(10.2);
        Assert.Equal(Drive.start_speed, Drive.speed);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_box_and_a_car_at_once_give_a_win_or_a_breakdown(bool boxFirst) => Fresh.Run(() =>
    {
        using var run = StartOnEmptyRoad();
        // A single box wins the drive, so the order of the two meetings decides between the popup
        // and the lay-by.
        Drive.maxCountParts = 1;
        run.Meet(boxFirst ? [box, cars] : [cars, box]);
        run.Wait(8);
        Assert.Equal(boxFirst, Drive._wellDonePopup.IsRunning);
        Assert.Equal(!boxFirst, Drive.polomka_obj.IsActive);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Each_breakdown_is_repaired_stage_by_stage_and_ends_on_the_road() => Fresh.Run(() =>
    {
        using var run = StartOnEmptyRoad("Go_to_Beach");

        // Most of the pumps come after the last stage.
        (Repair.need_tap_count, Repair.value_tap_count) = (6, [1, 2]);
        // The second round starts from whatever the first left behind, so counters that are not
        // set back would show up here.
        for (var breakdown = 0; breakdown < 2; breakdown++)
        {
            // The boost and the second car in the same step must neither keep the truck moving nor
            // upset the repair.
            run.Meet(accelerator, cars, cars);
            run.WaitUntil(() => Drive.polomka_obj.IsActive);
            run.Tap(Repair.Object);
            run.WaitUntil(() => Repair.finger.IsActive);
            run.WaitUntil(() => Repair.animation_papa.Current()!.Name == "kick");
            Assert.Equal((0, 1.5f, 2), (Drive.speed, Camera.Main!.Size, Camera.Main.Object.Y));
            Assert.Equal((false, true), RoadSounds());

            var stages = new List<string>();
            while (Drive.polomka_check)
            {
                run.Pump();
                // This tap falls into the animation that the pump has just started and must not
                // count. Six rounds therefore make the six pumps needed, although twelve taps are
                // given.
                run.Tap(Repair.Object);
                run.Wait(0.7);
                stages.Add(Drive.animation_picap_kat_scene.Current()!.Name);
            }

            // The stages change after pumps 1 and 2, the next three pumps change nothing, and the
            // sixth ends the repair.
            Assert.Equal(["Tyre1", "Tyre2", "Tyre2", "Tyre2", "Tyre2", "1ALLBACK"], stages);
            // Presses down all the while the truck pulls out. It must still end up in the middle
            // lane, at -1, so steering has no effect until CanSteer. The limit of 600 keeps a
            // failure from hanging.
            for (var frame = 0; !Drive.CanSteer && frame < 600; frame++)
            {
                run.Press(Key.DownArrow);
            }

            run.Wait(5);
            Assert.Equal((-1, 4, Drive.start_speed), (Truck.Object.Y, Truck.sort_layer, Drive.speed));
            Assert.Equal(-3.1f, Camera.Main.Object.X - Truck.xPos, 0.01f);
            Assert.Equal((true, true), RoadSounds());
        }

        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData("Go_to_shop", 0)]
    [InlineData("Go_to_Beach", 4)]
    public void A_drive_given_up_in_a_hit_leaves_nothing_behind(string scene, int goods) => Fresh.Run(() =>
    {
        using var run = StartOnEmptyRoad("Go_to_Beach");
        run.Meet(cars);
        // Half a second after the hit the breakdown is still unfolding, so the scene is left in
        // the middle of it.
        run.Wait(0.5);
        SceneLoader.SwitchToScene(Scenes.MainMenu);
        run.FinishTransition();
        var record = Save_new_products.Instanse!;
        Assert.False(record.bazar_check);
        Assert.Equal((false, false), RoadSounds());

        (record.bazar_check, record.beach_check) = (goods == 0, true);
        // The market flag was set to true for the case without cargo and to false for the one with
        // 4 goods, so the load may not depend on it.
        SceneLoader.SwitchToScene(scene);
        run.FinishTransition();
        Assert.Equal(goods, Truck.box_parent.Children.Count);
        Assert.True(record.beach_check, "The market sends the family back to the beach by it.");
        Assert.Equal((true, true), RoadSounds());
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void The_camera_glides_while_its_mover_is_enabled() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var camera = new SceneObject("Camera");
        var glide = camera.Add(new CameraMove { _startPosition = new(0, 4, 0), _timeToMove = 1 });
        run.Wait(0.5);
        // Halfway through a glide from 0 to 4 the camera must be well clear of both ends, which
        // rules out a jump.
        Assert.InRange(camera.Y, 0.5f, 3.5f);
        glide.Enabled = false;
        run.Wait(1);
        // The mover was disabled halfway, yet the camera has to stand at its goal exactly and not
        // where it was stopped.
        Assert.Equal(4, camera.Y);
    });

    /// <summary>
    /// Tells whether the two loops of a drive are playing. During a repair only the street is
    /// heard, on the road both, and in the menu neither.
    /// </summary>
    private static (bool Engine, bool Street) RoadSounds() =>
        (AudioController.IsSoundPlaying("3_loop_car_tour"), AudioController.IsSoundPlaying("street_noise2"));
}
