/*
 * Adds nothing to BaseTask but a separate type for expeditions.
 */
namespace Veltarra.Game.Stations;

public sealed class ExpeditionTask : BaseTask;
