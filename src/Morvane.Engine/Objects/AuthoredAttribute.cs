namespace Morvane.Engine.Objects;

/// <summary>Marks a field that a template or scene sets. Unless its type is nullable, leaving it empty fails the content check.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
