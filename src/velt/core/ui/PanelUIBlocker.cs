namespace Game.Base.UI;

/// <summary>Darkens a backdrop, and has it catch clicks, while the panel on the same object is shown.</summary>
public sealed class PanelUIBlocker : Component
{
    private const float FadeSeconds = 0.5f;

    public UiImage _imageBlocker = null!;
    public float _colorAEnabled = 0.5f;

    private UIPanelBase _panelUIBase = null!;

    protected override void OnCreated()
    {
        _panelUIBase = Object.Require<UIPanelBase>();
        _imageBlocker.CatchesPointer = false;
    }

    protected override void OnEnabled()
    {
        _panelUIBase.OnStartShowPanel += Block;
        _panelUIBase.OnStartHidePanel += Unblock;

        // A panel that shows itself has begun to do so already, when it was created.
        if (_panelUIBase.IsShown)
        {
            Block();
        }
    }

    protected override void OnDisabled()
    {
        _panelUIBase.OnStartShowPanel -= Block;
        _panelUIBase.OnStartHidePanel -= Unblock;
    }

    private void Block() => SetBlocking(true);

    private void Unblock() => SetBlocking(false);

    private void SetBlocking(bool blocks)
    {
        _imageBlocker.KillTweens();
        _imageBlocker.FadeTo(blocks ? _colorAEnabled : 0, FadeSeconds);
        _imageBlocker.CatchesPointer = blocks;
    }
}
