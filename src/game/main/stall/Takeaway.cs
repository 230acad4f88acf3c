namespace MainScene;

/// <summary>The end of every order: the dish hops into a bag, and the customer cheers and carries it off.</summary>
public sealed class Takeaway : Component
{
    private const float HopTime = 0.25f;

    /// <summary>The served dish.</summary>
    public required SceneObject _order;

    /// <summary>The parts of the dish, which are hidden until it is served.</summary>
    public required SceneObject[] _orderProducts;

    /// <summary>The package, and the points that lead to it, from the last to the first.</summary>
    public required SceneObject[] _package;

    /// <summary>Where the package flies to.</summary>
    public required SceneObject _bag;

    public required SceneObject _clientBag;
    public required Particles _sparcles;

    public void Serve() => Array.ForEach(_orderProducts, part => part.SetActive(true));

    public IEnumerator HandTo(Skeleton client, SceneObject exit, float walkTime)
    {
        var package = _package[0];
        Serve();
        package.SetActive(true);

        // It keeps its size for as long as it can, since the scene is only just fading in.
        _order.ScaleTo(0.2f, HopTime * _package.Length).Eased(Ease.InQuart).WhenDone(() => _order.SetActive(false));
        var packing = new Sequence();
        for (var i = _package.Length - 1; i >= 0; i--)
        {
            packing.Then(_order.MoveTo(_package[i].Point, HopTime).Linear());
        }

        yield return packing.Then(package.MoveTo(_bag.Point, 1));

        _sparcles.Object.SetActive(true);
        package.SetActive(false);
        _clientBag.SetActive(true);
        yield return Wait.Seconds(0.5f);

        AudioController.PlayVoice("ep-qv-27");
        client.Once("Happy", then: "Idle");
        yield return client.Outlast("Happy");

        client.Pose(-1);
        yield return client.WalkTo(exit, walkTime);
        _clientBag.SetActive(false);
    }
}
