namespace Veltarra.Game.Areas;

/// <summary>The base of everything in an area that can die.</summary>
public abstract class AreaObject : Component
{
    /// <summary>Announces the death for quests to count, if it was the player's doing.</summary>
    public virtual void OnDeath(IShooter? shooter, string objectKey, string typeKey)
    {
        if (shooter is { IsPlayer: true })
            EventManager.OnDestroyEreaObjectByPlayer?.Invoke(objectKey, typeKey);
    }
}
