namespace Velt.Localization;

/// <summary>A drawer of language toggles, which slides out by its own size from its parent's origin.</summary>
public class SlidingPanel : Component
{
    public bool default_hidden = true;

    /// <summary>An arrow that turns about while the drawer is open.</summary>
    public SceneObject? Rotator;

    /// <summary>The view that holds the toggles; by default the first one beneath the panel.</summary>
    public ScrollView? scroller;

    /// <summary>(0, 1) slides up, (0, -1) down.</summary>
    public Vector2 slide_direction;

    public float sliderDeuration = 0.5f;

    private LangToggle[] children = [];

    public bool sliderShown { get; private set; }

    /// <summary>Opens the drawer, or closes it, from wherever it is.</summary>
    public void ShowMenu()
    {
        StopRoutines();
        sliderShown = !sliderShown;
        var active = Array.FindIndex(children, toggle => toggle.lang == Languages.GetLanguage());
        if (sliderShown && active >= 0)
        {
            NextFrameCall.Add(() => ScrollToActive(GetScrollPos(active)));
        }

        if (Rotator is { } arrow)
        {
            var angle = sliderShown ? 180 : 0;
            Run(new DoSmoothInstruction(arrow.LocalRotation, angle, sliderDeuration, now => arrow.LocalRotation = now));
        }

        var target = GetSlidingTarget(sliderShown, Object.Rect());
        Run(new DoSmoothInstruction(Object.LocalPosition, target, sliderDeuration, now => Object.LocalPosition = now));
    }

    public Vector3 GetSlidingTarget(bool show, UiRect rect) =>
        show ? new Vector3(rect.Size * slide_direction, 0) : default;

    public float GetScrollPos(int active_item) => children.Length < 2 ? 1 : (float)active_item / (children.Length - 1);

    public void ScrollToActive(float pos) => scroller?.Position = scroller.IsVertical ? 1 - pos : pos;

    protected virtual void Init()
    {
        if (scroller is null)
        {
            Log.Info("Scroller is null, not language panel");
        }

        children = [.. scroller?.Content.Object.AllInTree<LangToggle>().Where(toggle => toggle.Object.IsActive) ?? []];
        Rotator?.LocalRotation = 0;
        sliderShown = !default_hidden;
        if (default_hidden)
        {
            Object.LocalPosition = GetSlidingTarget(false, Object.Rect());
        }
    }

    protected override void OnCreated() => scroller ??= Object.GetInTree<ScrollView>();

    protected override void OnFirstFrame() => Init();

    // Deactivation ends a slide, which must not leave the drawer half open.
    protected override void OnDisabled()
    {
        Rotator?.LocalRotation = sliderShown ? 180 : 0;
        Object.LocalPosition = GetSlidingTarget(sliderShown, Object.Rect());
    }
}
