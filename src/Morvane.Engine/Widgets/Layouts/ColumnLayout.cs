namespace Morvane.Engine.Widgets;

/// <summary>Puts its children one below another, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(1);
