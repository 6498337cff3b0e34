namespace Veltarra.Game.Stations;

/// <summary>Does nothing but carry other modules.</summary>
public sealed class ForkModule : ModuleBase;
