namespace Veltarra.Game.Stations;

/// <summary>What one run of production, or one building job, takes and gives.</summary>
public abstract class Recipe : SettingsAsset
{
    [Saved]
    private string recipeKey = "";

    [Saved]
    private bool isHidden;
    public ItemBatchWithData[] needs = [];
    public InventionData? requiredInvention;

    public string RecipeKey => recipeKey;

    /// <summary>Left out of every list, though its result still counts as something the player can make.</summary>
    public bool IsHidden => isHidden;
    public ItemBatchWithData[] Needs => needs;
    public bool RequiredInventionIsAvailable => requiredInvention?.IsDiscovered ?? true;

    public abstract string RecipeName { get; }
    public abstract ItemBatchWithData Result { get; }
    public abstract float TimeToProduce { get; }

    protected override void OnLoaded()
    {
        if (recipeKey == "")
            recipeKey = AssetName;
    }
}
