/*
 * Turns pointer events into fire commands for the mission's player. In hold mode, press and
 * release start and stop the fire and clicks are ignored; otherwise clicks toggle it. A change of
 * the mode also stops the fire, so that none started under the old mode runs on.
 */
namespace Veltarra.Game.Ships;

/// <summary>Fires the player's guns while it is held, or from one tap to the next, as the settings say.</summary>
public sealed class FireButton : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    private static PlayersShipController Player => MissionManager.Current.player;
    private static bool IsHeldToFire => GameManager.GameInfo.shootingType == ShootingMethodTypes.hold;

    public void OnPress(PointerEvent pointer)
    {
        if (IsHeldToFire)
            Player.StartFire();
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (IsHeldToFire)
            StopFire();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsHeldToFire)
            return;

        if (Player.IsFire)
            Player.StopFire();
        else
            Player.StartFire();
    }

    protected override void OnCreated() => EventManager.OnChangeShootingMethodType += StopFire;

    protected override void OnDestroyed() => EventManager.OnChangeShootingMethodType -= StopFire;

    /// <summary>
    /// Does nothing while there is no mission.
    /// </summary>
    private void StopFire() => MissionManager.instance?.player.StopFire();
}
