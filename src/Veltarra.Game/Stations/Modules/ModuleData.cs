namespace Veltarra.Game.Stations;

/// <summary>A kind of station module.</summary>
public sealed class ModuleData : ItemData
{
    public ConnectedPointType connectedPointType = ConnectedPointType.large;

    [Saved]
    private int moduleLvl;
    public required Template<ModuleBase> prefab;

    /// <summary>The ghost that is shown while it is being placed.</summary>
    public required Template<ModuleVisual> prefabVisual;
    public int energyStorage;
    public bool rotateble = true;
    public bool buildable = true;

    public ModuleData() => itemType = ItemType.module;

    public override string ItemName =>
        moduleLvl > 0 ? $"{base.ItemName} {LocalizationManager.Localize("ModuleLvl", moduleLvl)}" : base.ItemName;

    public override string Description => prefab.Sample.GetDescription(descriptionKey, energyStorage);

    public bool HaveSnapPoints => prefab.Sample.snapPoints.Length > 1;

    /// <summary>Only upgrades are choosy about the module that carries them.</summary>
    public bool CheckCanConnectToModule(ModuleData desiredModuleData) =>
        prefab.Sample is not UpgradeModule upgrade || upgrade.CheckCanConnectToModule(desiredModuleData);

    public ModuleBase CreateModule(SceneObject parent)
    {
        var module = prefab.Instantiate(parent);
        module.Data = this;
        return module;
    }
}

/// <summary>A module fits only on connecting points of its own type.</summary>
public enum ConnectedPointType
{
    large = 0,
    small = 1,
    upgrade = 2,
}
