namespace Veltarra.Game.Areas;

/// <summary>A computer-run ship on the radar, which turns to the enemy's colour while it means the player harm.</summary>
public sealed class RadarObjectShip : RadarObject
{
    public required AIController controller;

    public override Vector2 Position => controller.Placement.Position.XZ;

    public override RadarObjectRelationType GetObjectRelationType() =>
        controller.RevengeOnPlayer
        || RelationshipsHelper.GetRelationBetwenFractions(FractionKeys.Player, controller.FractionKey)
            == ModuleRelationType.enemy
            ? RadarObjectRelationType.enemy
            : RadarObjectRelationType.neutral;

    protected override void OnEnabled() => EventManager.OnChangeRelationship += ChangeRalationship;

    protected override void OnDisabled()
    {
        EventManager.OnChangeRelationship -= ChangeRalationship;
        base.OnDisabled();
    }

    private void ChangeRalationship() => Radar.RedrawMarkerColor(this);
}
