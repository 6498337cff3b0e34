namespace Veltarra.Game.Areas;

/// <summary>Where a quest's pointer lies. It sits on its own marker, and does not follow an object that moves on.</summary>
public sealed class RadarObjectQuestPointer : RadarObject
{
    private Vector3 pointerPosition;
    private ZonePresence? presence;

    public PointerData pointerData { get; private set; } = new();
    public bool PlayerInZone => presence is { PlayerInZone: true };

    public override Vector2 Position => pointerPosition.XZ;

    /// <summary>False while the zone or the object that it names is not in the area.</summary>
    public static bool CanPlace(PointerData pointer) =>
        pointer.pointerType is PointerType.none or PointerType.position || TargetOf(pointer) is not null;

    public void Init(PointerData pointer)
    {
        pointerData = pointer;
        var target = TargetOf(pointer);
        pointerPosition = target?.ThisTransform.Position ?? pointer.worldPosition;
        if (pointer.pointerType == PointerType.zone && target is Zone zone)
            presence = new ZonePresence(zone);
    }

    /// <summary>The radar adds and removes these markers itself.</summary>
    protected override void OnStarted() { }

    /// <inheritdoc cref="OnStarted"/>
    protected override void OnDisabled() { }

    protected override void OnDestroyed() => presence?.Dispose();

    private static IAreaObject? TargetOf(PointerData pointer) =>
        pointer.pointerType switch
        {
            PointerType.zone => AreaObjectManager.GetObjectByKey(pointer.zoneKey) as Zone,
            PointerType.areaObject => AreaObjectManager.GetObjectByKey(pointer.objectKey),
            _ => null,
        };
}
