namespace Veltarra.Engine.Ui;

/// <summary>Children from left to right, by default centred in its height.</summary>
public sealed class Row() : LineLayout(Axis.Horizontal, Align.Center);
