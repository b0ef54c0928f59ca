namespace Scripts.Infrastructure.CoroutineRunning;

/// <summary>The component that the routines of plain objects run on.</summary>
public sealed class CoroutineEngine : Component;
