/*
 * Finds the ship's fallback actions among the child objects and hands them out by key to
 * AIController.
 */
namespace Veltarra.Game.Npcs;

/// <summary>What every pilot can do without a task. The actions lie among its children.</summary>
public sealed class DefaultActions : Component
{
    /// <summary>
    /// Searched for on first use and then kept; a missing action stays null and is searched for
    /// again.
    /// </summary>
    public Sleep? Sleep => field ??= SceneObject.GetInChildren<Sleep>();
    public Attack? Attack => field ??= SceneObject.GetInChildren<Attack>();
    public SleepInPoint? SleepInPoint => field ??= SceneObject.GetInChildren<SleepInPoint>();
    public FollowToPoint? FollowToPoint => field ??= SceneObject.GetInChildren<FollowToPoint>();

    /// <summary>
    /// Null for an unknown key or an action that the ship lacks; InitActionFromSave then destroys
    /// the ship.
    /// </summary>
    public AIAction? GetActionByKey(string key) =>
        key switch
        {
            nameof(Sleep) => Sleep,
            nameof(Attack) => Attack,
            nameof(SleepInPoint) => SleepInPoint,
            nameof(FollowToPoint) => FollowToPoint,
            _ => null,
        };
}
