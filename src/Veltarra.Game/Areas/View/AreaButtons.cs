namespace Veltarra.Game.Areas;

/// <summary>Marks the top bar's group of buttons that is shown only in areas.</summary>
public sealed class AreaButtons : Component;
