namespace Veltarra.Game.Areas;

/// <summary>Shows the way to a quest's pointer. One for a zone hides while the player is in it.</summary>
public sealed class RadarMarkerQuestPointer : RadarMarker
{
    private RadarObjectQuestPointer Pointer => field ??= Require<RadarObjectQuestPointer>();

    public void Init(PointerData pointerData)
    {
        Pointer.Init(pointerData);
        Init(Pointer);
    }

    public override bool CheckVisible(float distance) => SwitchVisibility(!Pointer.PlayerInZone && IsInRange(distance));
}
