using Enums;
using Shell;
using Buffer = Keepers.Buffer;

namespace MainScene;

/// <summary>The customer, who walks up, has the order read out, and later leaves with it.</summary>
public sealed class ClientController : Component
{
    /// <summary>The seconds that an order is given for the walk and the customer's name.</summary>
    private const float LeadIn = 4;

    /// <summary>The clip that names each <see cref="Skin"/>.</summary>
    private static readonly string[] SkinName =
        ["qv-31", "qv-32", "qv-26", "qv-18", "qv-19", "qv-27", "qv-28", "qv-21", "qv-22"];

    public required SceneObject _orderPoint;
    public required SceneObject _outPoint;

    /// <summary>The seconds of one walk.</summary>
    public float _walkSpeed;

    public required ClientAnimator _animator;
    public required Skeleton _client;
    public required Takeaway _takeaway;
    public required Announcer _announcer;

    private float _clientBasicScale;

    public void ChangeClient()
    {
        var isFirst = Buffer.state == MainSceneState.Start;
        InitClient(changeclient: isFirst);
        if (isFirst)
        {
            GoToStall();
        }
        else
        {
            GoOut();
        }
    }

    public void InitClient(bool changeclient)
    {
        if (changeclient)
        {
            _animator.SetSkin();
        }
        else
        {
            _animator.ResetSkin();
        }
    }

    public void StayNearStall()
    {
        _animator.ResetSkin();
        _client.Object.Point = _orderPoint.Point;
    }

    public void GoToStall()
    {
        _animator.Walk(_orderPoint, _walkSpeed).WhenDone(PlaceOrder);

        // In game time, so that a pause holds the kitchen back just as it holds the voice.
        Tween.After(OrderLength(), () => Run(Transitions.LeaveFor(Scenes.Kitchen)));
    }

    public void GoOut() => Run(MakeWayForNext());

    public string[] OrderSound() =>
        Buffer.activeReciepe?.type == ReciepeType.Sweets ? [SkinName[_animator.SkinNumber], .. Wish()] : [.. Wish()];

    public float OrderLength() => LeadIn + Wish().Sum(AudioController.LengthOf);

    protected override void OnFirstFrame() => _clientBasicScale = _client.Object.LocalScale.X;

    // The spoken order, without the customer's name.
    private static IEnumerable<string> Wish() => Buffer.activeReciepe is { type: ReciepeType.Sweets } sweets
        ? sweets.products.SelectMany((product, i) => new[] { i == 0 ? "qv-35" : "qv-40", product.soundName })
        : ["qv-64"];

    private void PlaceOrder()
    {
        _animator.Idle();
        _animator.OpenCloud();
        _announcer.Say(OrderSound());
    }

    private IEnumerator MakeWayForNext()
    {
        _client.Object.Point = _orderPoint.Point;
        yield return _takeaway.HandTo(_client, _outPoint, _walkSpeed);
        _client.Object.SetScaleX(_clientBasicScale);
        _animator.SetSkin();
        GoToStall();
    }
}
