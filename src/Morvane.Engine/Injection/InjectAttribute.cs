namespace Morvane.Engine.Injection;

/// <summary>Marks a field that the <see cref="Container"/> fills, or a method without parameters that it calls afterwards.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
