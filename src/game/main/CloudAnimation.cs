/*
 * Takes each part's authored scale before setting it to zero, since that stored scale is what
 * opening multiplies by 1 and closing by 0.
 */
namespace MainScene;

/// <summary>A speech cloud whose parts grow and shrink one after another. It begins closed.</summary>
public sealed class CloudAnimation : Component
{
    public required SceneObject[] _cloudParts;
    public float _animationSpeed = 0.2f;

    private Vector3[] _cloudPartsScales = [];

    public void Open() => ScaleParts(1);

    public void Close() => ScaleParts(0);

    protected override void OnCreated()
    {
        _cloudPartsScales = Array.ConvertAll(_cloudParts, part => part.LocalScale);
        Array.ForEach(_cloudParts, part => part.SetScale(0));
    }

    private void ScaleParts(float share)
    {
        for (var i = 0; i < _cloudPartsScales.Length; i++)
        {
            _cloudParts[i].KillTweens();
            // Part i waits i durations: at 0.2, the third starts after 0.4 seconds and ends at
            // 0.6.
            _cloudParts[i].ScaleTo(_cloudPartsScales[i] * share, _animationSpeed).Delayed(_animationSpeed * i);
        }
    }
}
