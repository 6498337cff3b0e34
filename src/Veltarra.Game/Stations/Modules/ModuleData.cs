namespace Veltarra.Game.Stations;

/// <summary>A kind of station module.</summary>
public sealed class ModuleData : ItemData
{
    public ConnectedPointType connectedPointType = ConnectedPointType.large;

    [Saved]
    private int moduleLvl;
    public Template<SceneObject>? prefab;

    /// <summary>The ghost that is shown while it is being placed.</summary>
    public Template<SceneObject>? prefabVisual;
    public int energyStorage;
    public bool rotateble = true;
    public bool buildable = true;

    public ModuleData() => itemType = ItemType.module;

    public override string ItemName =>
        moduleLvl > 0 ? $"{base.ItemName} {LocalizationManager.Localize("ModuleLvl", moduleLvl)}" : base.ItemName;
}

/// <summary>A module fits only on connecting points of its own type.</summary>
public enum ConnectedPointType
{
    large = 0,
    small = 1,
    upgrade = 2,
}
