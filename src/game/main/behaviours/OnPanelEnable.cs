namespace BasicTools;

/// <summary>Puts other objects away for as long as its own shows.</summary>
public sealed class OnPanelEnable : Component
{
    public SceneObject[] _activations = [];

    protected override void OnEnabled() => SetOthersActive(false);

    protected override void OnDisabled()
    {
        // When the scene is left, the others have gone too.
        if (_activations.FirstOrDefault().Exists())
        {
            SetOthersActive(true);
        }
    }

    private void SetOthersActive(bool active) => Array.ForEach(_activations, other => other.SetActive(active));
}
