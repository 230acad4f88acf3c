/*
 * Plays as one coroutine: the customer takes the food and leaves, the mother walks round to the
 * sleeping father and gives him the list, and he gets up before the scene changes. Steps that are
 * yielded hold the script, and spoken lines pace the tweens that run beside them. Unlike the
 * homecoming, it leaves the buffer's state as it is.
 */
using MainScene;
using Shell;
using static MainScene.Acting;

namespace Cutscenes;

/// <summary>The food has run out: Mama wakes Papa, and sends him to the market with a list.</summary>
public sealed class ToShop : Cutscene
{
    private const float MotherOnLawn = 0.7f;
    private const int SpeakerOrder = 12;

    public required ListToBuy _list;
    public required SceneObject _listPostition;

    /// <summary>The way out, then the counter.</summary>
    public required SceneObject[] _pointsClient;

    public required SceneObject _pointFather;
    public required SceneObject _pointBrother;

    private float ShortWalk => _time[0];

    private float LongWalk => _time[1];

    /// <summary>
    /// The camera's time comes last in _time here, but first in the homecoming.
    /// </summary>
    private float CameraMove => _time[2];

    public override void PlayCutscene() => Run(Script());

    private IEnumerator Script()
    {
        _father.Loop("Daddy_Sleep");
        _client.Object.Point = _pointsClient[1].Point;
        _order.Generate();
        yield return _takeaway.HandTo(_client, _pointsClient[0], LongWalk);
        yield return MotherGoesToFather();
        yield return MotherHandsOverList();
        yield return FatherGetsUp();

        // The little brother wants to come too.
        _father.Loop("Idle");
        _brother.Loop("Happy").Object.MoveTo(_pointBrother.Point, LongWalk).Linear();
        _camera.ZoomTo(2, ShortWalk);
        // Only his line holds the script here: the scene is left after it, however far his move
        // and the zoom have got.
        yield return BrotherCheers();
        yield return Transitions.LeaveFor(Scenes.Go_to_shop);
    }

    private IEnumerator MotherGoesToFather()
    {
        _mother.Pose(-1);
        yield return _mother.WalkTo(_pointsMother[0], ShortWalk);

        _mother.StandAt(_pointsMother[1], -MotherOnLawn);
        // Runs beside the move below for the same time, so waiting for the move covers both.
        _camera.ZoomTo(3, CameraMove).Eased(Ease.InOutSine);
        yield return _camera.Object.MoveTo(_pointCamera.Point, CameraMove).Eased(Ease.InOutSine);
        yield return Wait.Seconds(Beat);
        yield return _mother.WalkTo(_pointsMother[2], CameraMove);
    }

    private IEnumerator MotherHandsOverList()
    {
        var card = _list.Object;
        _mother.Loop("Say").Order = SpeakerOrder;
        card.SetActive(true);
        card.SetScale(0);
        card.Point = _pointsMother[2].Point;
        card.MoveTo(_listPostition.Point, 1);
        // The spoken line has to last at least this one second, or the card starts to shrink while
        // it still grows.
        card.ScaleTo(0.33f, 1);
        yield return Line("qw-1");

        _father.Order = SpeakerOrder;
        card.MoveTo(_pointFather.Point, 1);
        card.ScaleTo(0, 1).WhenDone(() => card.SetActive(false));
        _father.Once("Daddy_Rocking_Chair4", then: Rocking);
        AudioController.PlayVoice("oh");
        // The sign is the opposite of the one on her way there, as she now walks back.
        _mother.Pose(MotherOnLawn);
        yield return _mother.WalkTo(_pointsMother[1], ShortWalk);
        // Keeps him from getting up before the gesture is over, should her walk be the shorter.
        yield return _father.Outlast("Daddy_Rocking_Chair4");
    }

    private IEnumerator FatherGetsUp()
    {
        _father.Play("Daddy_get_up", loop: false, Track);
        yield return _father.Outlast("Daddy_get_up");
        yield return _father.Loop("Idle").Outlast("Idle");
        _father.Loop("Say");
        yield return Line("qz-2");
    }
}
