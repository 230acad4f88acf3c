/// <summary>The cloud that shows the order as a kitchen opens. Its goods fly on to the order list.</summary>
public sealed class MenuCloudKitchen : Component
{
    private const int MostThatFly = 4;
    private const float FlyingScale = 1.54f;
    private const float PopScale = 1.2f;
    private const float MoveDelay = 0.1f;

    // Mama's orders take longer to read out.
    private const float MamaSlowness = 2.1f;

    /// <summary>The icons that are active while they are ordered, and the cloud's own picture of each.</summary>
    public SceneObject[] _originalProducts = [];
    public Sprite[] _productsToActivate = [];

    /// <summary>The slots of the order list.</summary>
    public SceneObject[] _goals = [];

    /// <summary>The parent of the flying goods, and the scale of the first when there are more than three.</summary>
    public required SceneObject _startPosition;
    public Vector3 _startScale = Vector3.One;

    /// <summary>Twice the seconds of each fade, move and pop.</summary>
    public float _animationTime;

    /// <summary>The seconds from one good to the next.</summary>
    public float _delay;

    public required SceneObject _cloud;

    private readonly List<Sprite> _productsToTransform = [];
    private float _coeficient;

    private float StepTime => _animationTime / 2 * _coeficient;

    public void ReactivateProducts()
    {
        _cloud.SetScale(1);
        _productsToTransform.Clear();
        Array.ForEach(_goals, goal => goal.SetActive(false));
        foreach (var (original, product) in _originalProducts.Zip(_productsToActivate))
        {
            product.Object.SetActive(original.IsActive);
            if (original.IsActive)
            {
                _productsToTransform.Add(product);
            }
        }

        _cloud.GetInTree<IconRows>()?.LineUp();
    }

    public void MoveProductsToCompose()
    {
        _coeficient = Playground_control.Instanse!.prilav_nmbr == Playground_control.MamaCounter ? MamaSlowness : 1;
        if (_productsToTransform.Count > MostThatFly)
        {
            ShowListAtOnce();
            return;
        }

        for (var i = 0; i < _productsToTransform.Count; i++)
        {
            FlyToList(i);
        }
    }

    protected override void OnEnabled()
    {
        Playground_control.OnKitchenLoad += ReactivateProducts;
        Playground_control.OnKitchenCompose += MoveProductsToCompose;
    }

    protected override void OnDisabled()
    {
        Playground_control.OnKitchenLoad -= ReactivateProducts;
        Playground_control.OnKitchenCompose -= MoveProductsToCompose;
    }

    private float TurnOf(int index) => _coeficient * _delay * index;

    private void ShowListAtOnce()
    {
        foreach (var (i, goal) in _goals.Index())
        {
            goal.SetActive(true);
            Tween.After(TurnOf(i) + StepTime, () =>
            {
                Log.Info($"i = {_goals.Length}, goal = {_goals.Length}");
                if (goal == _goals[^1])
                {
                    Log.Info("Here");
                    ShrinkCloud();
                }
            });
        }
    }

    private void FlyToList(int i)
    {
        var count = _productsToTransform.Count;
        var copy = _productsToTransform[i].Object.Copy(_startPosition);
        copy.LocalScale = (count, i) switch
        {
            ( > 3, 0) => _startScale,
            ( > 3, 1) => new Vector3(-1.07f, 1.07f, 1.07f),
            _ => copy.LocalScale * FlyingScale,
        };
        var sprite = copy.Require<Sprite>();
        sprite.Tint = Color.White.WithAlpha(0);
        sprite.FadeTo(1, StepTime).Delayed(TurnOf(i));
        copy.MoveTo(_goals[i].Point, StepTime).Delayed(TurnOf(i) + MoveDelay)
            .WhenDone(i == count - 1 ? ShrinkCloud : null)
            .WhenDone(() => Pop(copy, _goals[i]));
    }

    private void Pop(SceneObject copy, SceneObject goal) =>
        copy.ScaleTo(copy.LocalScale * PopScale, StepTime).Eased(Ease.OutElastic)
            .Delayed(TurnOf(_productsToTransform.Count))
            .WhenDone(() =>
            {
                copy.Destroy();
                goal.SetActive(true);
            });

    private void ShrinkCloud() => _cloud.ScaleTo(0, _animationTime / 6 * _coeficient);
}
