namespace Velt;

/// <summary>The form in which text tables are stored.</summary>
public enum TextFormat : byte
{
    none,
    JsonSingleRoot,
    XmlSingleRoot,

    /// <summary>CSV, which the loader refuses.</summary>
    Obsolete,
    JsonSeveralRoot,
    XmlSeveralRoot,
}
