namespace Veltarra.Engine.Ui;

/// <summary>Children from top to bottom, by default as wide as itself.</summary>
public sealed class Column() : LineLayout(Axis.Vertical, Align.Stretch);
