/*
 * Holds the one current target and passes selection on to it. Targets raise OnSelectAnyObject,
 * which leads to SelectObject; a tap on nothing leads to DeselectObject. Each frame the distance
 * from the player to the target is measured again and handed to the contact panel with the verdict
 * whether it is in reach.
 */
namespace Veltarra.Game.Areas;

/// <summary>Keeps the player's target: marks it, and allows its action only while the ship is near.</summary>
public sealed class PlayerSelectorManager : Component
{
    /// <summary>Distances are told to about a target's edge, not to its origin.</summary>
    private const float TargetRadius = 20;
    /// <summary>
    /// Compared after the radius is taken off, so an origin 120 away is just in reach: 120 - 20 =
    /// 100.
    /// </summary>
    private const float Reach = 100;

    public required UIMarker selectingMarker;

    public static PlayerSelectorManager? instance
    {
        get => field.OrNull();
        private set;
    }

    public static PlayerSelectorManager Current =>
        instance ?? throw new InvalidOperationException("No area is in play.");

    public ISelectable? curTarget { get; private set; }
    public Placement? curTargetTransform { get; private set; }

    /// <summary>
    /// Keeps its last value once there is no target.
    /// </summary>
    private float curDistance;

    public void SelectObject(ISelectable target)
    {
        // The old target must be let go before the new one is selected. Targets such as
        // PlayerStation hide and show the same panel, so the reverse order would hide what was
        // just shown.
        curTarget?.Deselect();
        GeneralAudioManager.instance?.PlaySelectingSomething();
        curTarget = target;
        target.Select();
        curTargetTransform = target.GetTransform();
        SetNewTargetToMarker(curTargetTransform);
    }

    public void DeselectObject()
    {
        curTarget?.Deselect();
        SetNewTargetToMarker(null);
        (curTarget, curTargetTransform) = (null, null);
    }

    public void SetNewTargetToMarker(Placement? target) => selectingMarker.SetTarget(target);

    public float GetDistance() => curDistance;

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        EventManager.OnSelectAnyObject += SelectObject;
        EventManager.OnClickAtEmpty += DeselectObject;
    }

    protected override void OnDisabled()
    {
        EventManager.OnSelectAnyObject -= SelectObject;
        EventManager.OnClickAtEmpty -= DeselectObject;
    }

    protected override void OnFrame()
    {
        // Covers no target at all.
        if (!curTargetTransform.Exists())
            return;

        var mission = MissionManager.Current;
        // Clamped, so an origin 15 away reads 0 and not -5.
        curDistance = MathF.Max(
            0,
            Vector3.Distance(curTargetTransform.Position, mission.player.Placement.Position) - TargetRadius
        );
        mission.contacterPanel.ShowDistance(Scalar.RoundToInt(curDistance), isInReach: curDistance <= Reach);
    }
}
