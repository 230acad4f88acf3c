namespace Velt;

/// <summary>An overlay that the <see cref="OrderedViewsManager"/> shows only while none stands above it.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
