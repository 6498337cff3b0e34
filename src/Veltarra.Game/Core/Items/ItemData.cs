namespace Veltarra.Game.Core;

/// <summary>The definition of anything that can be owned. Saves hold only its <see cref="key"/>.</summary>
public class ItemData : Item
{
    public string key = "";
    public ItemType itemType;
    public string nameKey = "";
    public string descriptionKey = "";
    public int price = 1;
    public bool unsellable;
    public Sprite? icon;

    [Saved]
    private bool canBeProduced;

    [Saved]
    private Template<Loot>? overrideLootPrefab;

    public override ItemData Data => this;
    public virtual string ItemName => LocalizationManager.Localize(nameKey);
    public virtual string Description => descriptionKey == "" ? "" : LocalizationManager.Localize(descriptionKey);
    public virtual Color Color1 => Color.White;
    public virtual Color Color2 => Color.White;
    public bool CanBeProduced => canBeProduced;
    public Template<Loot> LootPrefab => overrideLootPrefab ?? GameplaySettings.CommonLootPrefab;

    /// <summary>False while every way of making it still waits for research.</summary>
    public bool AvailableToPlayer =>
        itemType switch
        {
            ItemType.module => BuildingSettings.CheckPlayerHaveAvailableRecipe(Data),
            ItemType.energy or ItemType.resource or ItemType.science => IndustrySettings.CheckPlayerHaveAvailableRecipe(
                Data
            ),
            _ => true,
        };

    /// <summary>Such items go straight to the player when picked up, and take no room in a hold.</summary>
    public bool IsItemForCommonInventory =>
        itemType is ItemType.science or ItemType.equipment or ItemType.energen or ItemType.money or ItemType.tool;

    protected override void OnLoaded()
    {
        if (nameKey == "")
            nameKey = $"{key}_name";
    }
}
