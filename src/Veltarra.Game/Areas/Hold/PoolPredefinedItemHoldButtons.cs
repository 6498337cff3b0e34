/*
 * Gives the generic pool the concrete row type that ItemsInHoldList needs.
 */
namespace Veltarra.Game.Areas;

public sealed class PoolPredefinedItemHoldButtons : PoolPredefinedObjects<ButtonItemInHold>;
