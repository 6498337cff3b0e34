namespace Veltarra.Game.Interface;

/// <summary>A recipe in one row: what it gives, how long it takes and what it needs.</summary>
public sealed class RecipeInfo : Component
{
    public required IconAndCount producedResource;
    public required Label recipeName;
    public required Label requiredTime;

    /// <summary>Needs for which there is no cell are not shown.</summary>
    public required List<IconAndCount> requiredResources;
    public required SceneObject recipeResultNumberText;
    public required SceneObject timer;

    private ItemBatchWithData? _data;

    public void SetData(Recipe recipe) => Show(recipe.Result, recipe.TimeToProduce, recipe.Needs);

    /// <summary>For what is made out of nothing.</summary>
    public void SetData(string itemKey, int count, float seconds)
    {
        if (ItemStorage.GetItemDataByKey(itemKey) is { } item)
            Show(new ItemBatchWithData(item, count), seconds, needs: []);
    }

    public void SetTimer(float seconds)
    {
        timer.SetActive(seconds > 0);
        requiredTime.Text = StaticMethods.FromFloatToTime(seconds);
    }

    public void OnRecipeProduceClick()
    {
        if (_data is not null)
            EventManager.OnShowItemPopup?.Invoke(_data, true);
    }

    private void Show(ItemBatchWithData result, float seconds, ItemBatchWithData[] needs)
    {
        _data = result;
        recipeResultNumberText.SetActive(result.count > 1);
        producedResource.Init(result, isRequired: false);
        recipeName.Text = result.data.ItemName;
        SetTimer(seconds);
        foreach (var (index, cell) in requiredResources.Index())
        {
            cell.SceneObject.SetActive(index < needs.Length);
            if (index < needs.Length)
                cell.Init(needs[index], isRequired: true);
        }
    }
}
