/*
 * Takes the order from the shared buffer, marks which goods on the table belong to it, and counts
 * them onto the dish. A tap reaches CheckProduct through ProductKitchen, which has already turned
 * wrong goods away; a copy then flies to each slot of the product's kind while the panel's icon
 * fades. The last ingredient starts Finish, which waits for the closing voice before Win stores
 * the stars and leaves for the checkout.
 */
using Enums;
using Keepers;
using Shell;
using Velt.Audio;

namespace Kitchen;

/// <summary>Runs the kitchen: which ingredients the order wants, their way onto the dish, and the stars.</summary>
public sealed class KitchenController : Component
{
    public required Reciepe _currentReciepe;
    public required ProductKitchen[] _products;
    public required SceneObject _oven;
    public required PanelKitchen _panel;
    public required WellDonePopup _wellDonePopup;
    public required CookingPlace _cookingPlace;
    public required SceneObject _blocker;
    public float _timeBeforeTip;
    public float _animationSpeed;

    /// <summary>
    /// Goes up by one for each accepted tap and is compared with the length of the order, so an
    /// order must list each ingredient once.
    /// </summary>
    private int _productsComposed;
    private PlayingSound line = PlayingSound.Empty;

    public static event Action? OnTipNeeded;

    public static KitchenController? Instance { get => field.Exists() ? field : null; private set; }

    public int MissedTries { get; set; }

    public bool IsDishComplete => _productsComposed >= _currentReciepe.products.Length;

    public static string RandomSound(int min, int max) => "qv-" + Chance.Between(min, max);

    public static string FinalVoice() => RandomSound(61, 63);

    /// <summary>
    /// Books its own next run before raising the event, so hints keep coming. The first call, on
    /// the first frame, comes before any good is marked as wanted and so only starts the clock.
    /// </summary>
    public void Tip()
    {
        Tween.After(_timeBeforeTip, Tip).Of(this);
        OnTipNeeded?.Invoke();
    }

    /// <summary>Takes an ingredient of the order onto the dish.</summary>
    public void CheckProduct(ProductKitchen product)
    {
        _productsComposed++;
        foreach (var ordered in _currentReciepe.products.Where(each => each.productName == product.productName))
        {
            _panel.DisableImage(ordered.image);
            foreach (var slot in _cookingPlace.SlotsFor(ordered))
            {
                FlyOnto(slot, product);
            }

            if (IsDishComplete)
            {
                Run(Finish());
            }
            else
            {
                Say(RandomSound(54, 57));
            }
        }
    }

    /// <summary>A new line takes the place of the last one, so that quick taps do not raise a choir.</summary>
    public void Say(string clip)
    {
        if (line.IsPlaying())
        {
            line.Stop();
        }

        line = AudioController.PlaySound(clip, StreamGroup.VOICE);
    }

    /// <summary>
    /// Turns misses into stars: 0 or 1 give three, 2 to 4 give two, and 5 or more give one.
    /// </summary>
    public void Win()
    {
        _blocker.SetActive(true);
        _panel.Hide();
        AdsManager.HideSmallBanner();
        Keepers.Buffer.stars = _wellDonePopup.StarsCount = MissedTries switch
        {
            <= 1 => 3,
            <= 4 => 2,
            _ => 1,
        };
        GoToCheckout();
    }

    /// <summary>Leaves only the ingredients for the order's kind of dish on the table.</summary>
    public void ProductsFilter()
    {
        // The first product decides for the whole order, which therefore must not be empty or mix
        // sweets with other goods.
        var wantsSweets = IsSweet(_currentReciepe.products[0].type);
        foreach (var product in _products.Where(product => IsSweet(product.Type) != wantsSweets))
        {
            product.Object.SetActive(false);
        }

        if (wantsSweets)
        {
            _oven.SetActive(false);
        }
    }

    /// <summary>
    /// The getter gives null once the stored component no longer exists, so the kitchen of a later
    /// visit can take its place.
    /// </summary>
    protected override void OnCreated() => Instance ??= this;

    protected override void OnEnabled() => _wellDonePopup.OnButtonClick_OK_Event += GoToCheckout;

    protected override void OnDisabled() => _wellDonePopup.OnButtonClick_OK_Event -= GoToCheckout;

    protected override void OnFirstFrame()
    {
        Display.KeepAwake = true;
        Tip();
        AdsManager.HideSmallBanner();
        AudioController.PlayMusic("Loopsong");

        // The buffer's order wins; when there is none, the preset one is stored there. This must
        // come before Generate, which reads the buffer.
        _currentReciepe = Keepers.Buffer.activeReciepe ??= _currentReciepe;
        _cookingPlace.Generate();
        var available = SaveKeeper.Instanse?.ActiveReciepes ?? [];
        foreach (var product in _products)
        {
            product.Enabled = Uses(_currentReciepe, product);
            // Goods from other available recipes stay on the table as wrong choices.
            product.Object.SetActive(product.Enabled || available.Exists(reciepe => Uses(reciepe, product)));
        }
    }

    private static bool Uses(Reciepe reciepe, ProductKitchen product) =>
        reciepe.products.Any(each => each.productName == product.productName);

    private static bool IsSweet(ProductType type) =>
        type is ProductType.Popcorn or ProductType.Icecream or ProductType.Drink;

    private void GoToCheckout() => Run(Transitions.LeaveFor(Scenes.CashRegister));

    private IEnumerator Finish()
    {
        Say(FinalVoice());
        yield return line;
        Win();
    }

    private void FlyOnto(ProductPosition slot, ProductKitchen product)
    {
        var place = slot.Object;
        var copy = product.Copy();
        Array.ForEach(copy._sprite, sprite => sprite.Order = slot.Order + 1);

        // A bottle does not stay on the dish: it dwindles away, and its sauce spreads.
        var isSauce = slot.Type == ProductType.Sause;
        copy.Object.MoveTo(place.Point, _animationSpeed);
        copy.Object.ScaleTo(isSauce ? Vector3.Zero : place.WorldScale, _animationSpeed).WhenDone(() =>
        {
            place.SetActive(true);
            if (isSauce)
            {
                // The full scale is read as the target before the slot is shrunk to zero; the
                // other way round, the sauce would grow to nothing.
                place.ScaleTo(place.LocalScale, _animationSpeed);
                place.SetScale(0);
            }

            copy.Object.Destroy();
        });
    }
}
