namespace Velt.Utility;

/// <summary>Marks a public static function of a public class as a page of the hidden menu.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HiddenMenuExtensionAttribute(HiddenMenuExtension type) : Attribute
{
    public HiddenMenuExtension type { get; } = type;

    /// <summary>Higher runs first.</summary>
    public int priority { get; set; }
}
