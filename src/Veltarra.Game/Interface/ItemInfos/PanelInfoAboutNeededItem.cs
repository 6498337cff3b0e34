namespace Veltarra.Game.Interface;

/// <summary>How much of a resource the player has, and where more of it comes from.</summary>
public sealed class PanelInfoAboutNeededItem : ItemInfoPanel
{
    public required RecipesResourcesInfoList recipesInfoList;
    public required SceneObject toProduceButton;

    private ItemBatchWithData? requiredResource;
    private Action? closeIndustryPanelCallback;

    public ResourceData? Data => requiredResource?.data as ResourceData;

    /// <param name="onIndustryClosed">Without it, the window offers no way to the production screen.</param>
    public void ShowPanel(ItemBatchWithData batch, bool isRequired, Action? onIndustryClosed)
    {
        (requiredResource, closeIndustryPanelCallback) = (batch, onIndustryClosed);
        recipesInfoList.SetData(IndustrySettings.Current.GetRecipesForResource(batch.data), Data);
        toProduceButton.SetActive(Data is { CanBeProduced: true } && closeIndustryPanelCallback is not null);
        Show(batch.data, isRequired ? NeedOf(batch) : StockOf(batch.data));
    }

    public void ToProduce()
    {
        Close();
        StationUI.instance?.OpenIndustryPanelFromOtherPanel(Data, closeIndustryPanelCallback);
    }

    private static string NeedOf(ItemBatchWithData batch) =>
        LocalizationManager.Localize("NeededItemInfo", batch.count, GameManager.Current.CheckItemCount(batch.data));
}
