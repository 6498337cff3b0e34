/*
 * Holds a research node's requirements, costs and texts. The text keys are settled on loading,
 * while the texts and the discovered state are looked up at each read, so they follow the current
 * language and save.
 */
namespace Veltarra.Game.Core;

/// <summary>One node of the research tree.</summary>
public sealed class InventionData : SettingsAsset
{
    /// <summary>The tree's root, which every player knows.</summary>
    public const string RootKey = "Lvl_1";

    public string key = "";
    public string nameKey = "";
    public string descriptionKey = "";
    public Sprite? inventionIcon;
    public InventionData[] requiredInventions = [];
    public ItemBatchWithData[] needs = [];
    public float timeResearching = 10;

    public string InventionName => LocalizationManager.Localize(nameKey);
    public string Description => LocalizationManager.Localize(descriptionKey);
    public bool IsDiscovered => GameManager.GameInfo.discoveredInventions.Contains(key);

    protected override void OnLoaded()
    {
        // Only a key left empty is derived, so "Lvl_1" gets "Lvl_1_name" and a key set by the
        // designer stays.
        if (nameKey == "")
            nameKey = $"{key}_name";
        if (descriptionKey == "")
            descriptionKey = $"{key}_desc";
    }
}
