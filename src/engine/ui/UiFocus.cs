namespace Engine;

/// <summary>The one object of the UI that has the user's attention.</summary>
public static class UiFocus
{
    static UiFocus() => Input.WorldPressed += static _ => Selected = null;

    /// <summary>The control that was pressed last, unless code chose another. A press elsewhere clears it.</summary>
    public static SceneObject? Selected { get => field.Exists() ? field : null; set; }
}
