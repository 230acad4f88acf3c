namespace Engine;

/// <summary>Has copies take over a field that is not public. On a property, write <c>[field: Authored]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
