/*
 * Binds the generic pool to ButtonGood, the row type of GoodsListPanel.
 */
namespace Veltarra.Game.Interface;

public sealed class PoolPredefinedGoodButtons : PoolPredefinedObjects<ButtonGood>;
