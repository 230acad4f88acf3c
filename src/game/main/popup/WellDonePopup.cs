/// <summary>The stars and the fanfare for something finished, with one button to go on.</summary>
public sealed class WellDonePopup : Component, IOrderedView
{
    public required SceneObject _buttonsGroup;
    public required Button _button_OK;
    public required SceneObject[] _stars;
    public SceneObject? _pauseButton;
    public Vector2 _size = Vector2.One;
    public int order = 5;

    private const float ScaleTime = 0.5f;

    public delegate void ClickHandler();

    public event ClickHandler? OnButtonClick_OK_Event;

    /// <summary>
    /// Set it before the popup is activated, because OnEnabled reads it to light the stars.
    /// </summary>
    [field: Authored]
    public int StarsCount { get; set; }

    public bool visible { get; private set; }

    public void ShowPopup(Action? callback = null)
    {
        OrderedViewsManager.AddView(this, order);
        visible = false;
        Object.KillTweens();
        Object.SetScale(0);
        // Activation runs OnEnabled, which hides the pause button, plays the fanfare and lights
        // the stars. The scale is already 0, so nothing flashes at full size.
        Object.SetActive(true);

        // The taps that won the round are often still coming, and must not brush the stars away.
        _button_OK.Interactable = false;
        Object.ScaleTo(new Vector3(_size, 0), ScaleTime)
            .WhenDone(() => _button_OK.Interactable = true)
            .WhenDone(callback);
    }

    public void HidePopup(Action? callback = null)
    {
        OrderedViewsManager.RemoveView(this);
        // The popup stays active while it shrinks, and is switched off before the callback runs.
        Object.ScaleTo(0, ScaleTime).WhenDone(() => Object.SetActive(false)).WhenDone(callback);
    }

    public void OnButtonClick_WellDone_OK()
    {
        // Locked at once, so a second tap cannot raise the event again. The popup stays up until
        // HidePopup is called.
        _button_OK.Interactable = false;
        _pauseButton?.SetActive(true);
        OnButtonClick_OK_Event?.Invoke();
    }

    public void OnVisibilityChanged(bool value) => visible = value;

    protected override void OnFirstFrame()
    {
        _button_OK.Clicked += OnButtonClick_WellDone_OK;
        _button_OK.Object.SetActive(true);
        _buttonsGroup.LocalX = 0;
    }

    protected override void OnEnabled()
    {
        _pauseButton?.SetActive(false);
        Object.SetScale(0);
        AudioController.PlaySound("Pobeda");
        // At least one star is lit: a count of 0 becomes 1. With three stars and a count of 2,
        // indexes 0 and 1 light up.
        StarsCount = Math.Max(StarsCount, 1);
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].SetActive(i < StarsCount);
        }
    }

    /// <summary>
    /// Takes the view off the list even when the popup is destroyed without HidePopup.
    /// </summary>
    protected override void OnDestroyed() => OrderedViewsManager.RemoveView(this);
}
