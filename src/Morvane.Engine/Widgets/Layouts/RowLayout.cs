namespace Morvane.Engine.Widgets;

/// <summary>Puts its children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(0);
