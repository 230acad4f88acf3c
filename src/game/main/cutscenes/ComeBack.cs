/*
 * Runs one coroutine that sets the stage at once, then plays the truck's arrival, the father's
 * walk to his chair and the family's talk in turn. A step that is yielded holds the script, while
 * one that isn't runs beside the steps after it. The father and the brother each exist twice, as
 * rider and as walker, and the script shows and hides them as the story needs.
 */
using MainScene;
using Shell;
using static MainScene.Acting;

namespace Cutscenes;

/// <summary>The truck comes home with the shopping, and Papa makes straight for his chair.</summary>
public sealed class ComeBack : Cutscene
{
    private const float MotherOnLawn = 0.8f;

    /// <summary>
    /// These slots of the father's rig draw his chair. Each attachment bears the name of its slot,
    /// which is how FatherSitsDown puts them back.
    /// </summary>
    private static readonly string[] ChairSlots = ["table2", "table2-2"];

    /// <summary>The empty chair, which stands in for the one in the father's rig while he is away from it.</summary>
    public required SceneObject _chair;

    public required SceneObject _boxes;

    /// <summary>The brother and the father, as they sit in the truck.</summary>
    public required Skeleton[] _passangers;

    public required Skeleton _car;

    // Each from where to where.
    public required SceneObject[] _pointsCar;
    public required SceneObject[] _pointsFather;
    public required SceneObject[] _pointsBrother;

    private float CameraMove => _time[0];

    private float Arrival => _time[1];

    private float Zoom => _time[2];

    public override void PlayCutscene() => Run(Script());

    private IEnumerator Script()
    {
        SetStage();
        yield return TruckArrives();
        yield return FatherSitsDown();
        yield return FamilyTalks();
        // The buffer is static and outlives this scene, so the state is set before the scene is
        // left.
        Keepers.Buffer.state = Enums.MainSceneState.Start;
        yield return Transitions.LeaveFor(Scenes.MainRemake);
    }

    private void SetStage()
    {
        _order.Generate();
        _takeaway.Serve();
        _client.Object.SetActive(false);
        foreach (var slot in ChairSlots)
        {
            _passangers[1].SetAttachment(slot, null);
            _father.SetAttachment(slot, null);
        }

        _chair.SetActive(true);
        _father.StandAt(_pointsFather[0], -FatherSize);
        _father.Object.SetActive(false);
        _brother.StandAt(_pointsBrother[0], -1);
        _brother.Object.SetActive(false);
        _boxes.SetActive(true);
        _car.Object.Point = _pointsCar[0].Point;
        ShowPassengers(true);
    }

    private IEnumerator TruckArrives()
    {
        // Not yielded, so the truck drives while the camera moves and the mother walks. Arrival
        // has to fit within her walk, the zoom and the extra second, or the doors sound while it
        // still drives.
        _car.Loop("CarMove").Object.MoveTo(_pointsCar[1].Point, Arrival).Eased(Ease.InOutSine)
            .WhenDone(() => _car.Loop("CarIdle"));
        _camera.Object.MoveTo(_pointCamera.Point, CameraMove).Eased(Ease.InOutSine);
        _mother.Pose(-1);
        yield return _mother.WalkTo(_pointsMother[0], CameraMove);

        // Both points are out of sight, so neither the jump nor her change to the lawn's smaller
        // scale is seen.
        _mother.StandAt(_pointsMother[1], -MotherOnLawn);
        yield return _camera.ZoomTo(2.5f, Zoom).Eased(Ease.InOutSine);
        yield return Wait.Seconds(1);

        foreach (var door in new[] { "open_door", "close_door" })
        {
            AudioController.PlaySound(door);
            yield return Wait.Seconds(AudioController.LengthOf(door));
        }
    }

    private IEnumerator FatherSitsDown()
    {
        _father.Object.SetActive(true);
        yield return _father.WalkTo(_pointsFather[1], Arrival, Pace.Papa);

        _father.Pose(FatherSize);
        _father.Once("Daddy_Seat", then: Rocking);
        ShowPassengers(false);
        yield return Wait.Seconds(Beat);

        // No wait separates this from the next line, so the loose chair goes just as the rig's own
        // comes back.
        _chair.SetActive(false);
        Array.ForEach(ChairSlots, slot => _father.SetAttachment(slot, slot));
        yield return _mother.WalkTo(_pointsMother[2], Zoom);
    }

    private IEnumerator FamilyTalks()
    {
        _brother.Object.SetActive(true);
        // Not waited for, so he cheers while still walking; the mouth has its own track and leaves
        // the walk alone.
        _brother.WalkTo(_pointsBrother[1], Arrival, Pace.Child).WhenDone(() => _brother.Loop("Idle").Pose(1));
        _mother.Loop("Idle");
        yield return BrotherCheers();

        yield return Exchange(mother: "qw-46", father: "qz-13", gesture: "Daddy_Rocking_Chair2");
        yield return Exchange(mother: "qw-47", father: "qz-14", gesture: "Daddy_Rocking_Chair4");
    }

    private IEnumerator Exchange(string mother, string father, string gesture)
    {
        _mother.Loop("Say");
        yield return Line(mother);

        _mother.Loop("Idle");
        // The gesture isn't waited for: his line sets the pace, and the rocking follows by itself.
        _father.Once(gesture, then: Rocking);
        yield return Line(father);
    }

    private void ShowPassengers(bool shown) => Array.ForEach(_passangers, rider => rider.Object.SetActive(shown));
}
