/*
 * Gives the generic pool the concrete row type that ItemsInCollectorList needs.
 */
namespace Veltarra.Game.Areas;

public sealed class PoolPredefinedItemInCollectorButtons : PoolPredefinedObjects<ButtonItemInCollector>;
