namespace Veltarra.Game.Core;

/// <summary>A batch in one production cell. It stays there when finished, until the station takes the result.</summary>
public sealed class ProduceTask : BaseTask
{
    public RecipeSaveData? recipe;

    /// <summary>Real seconds for each second of the task.</summary>
    public float speedMult = 1;

    public ItemBatch? batch;

    public ProduceTask() { }

    /// <summary>The caller still has to set the batch and the length.</summary>
    public ProduceTask(Recipe? source) => recipe = source is null ? null : new RecipeSaveData(source);

    public float SpeedMultiplier
    {
        get => speedMult;
        set => speedMult = value;
    }

    /// <summary>In real seconds.</summary>
    public override float RemainingTimeToFinish => base.RemainingTimeToFinish * speedMult;

    public float TimeForOneProduct => BatchCount > 0 ? timeToFinish / BatchCount : 0;

    /// <summary>A finished task yields its whole batch, even where the division comes out a hair short.</summary>
    public int ProducedProduct =>
        IsDone || BatchCount == 0 ? BatchCount : Scalar.FloorToInt(CurrentTime / TimeForOneProduct);

    public bool HaveRecipe => !string.IsNullOrEmpty(recipe?.RecipeKey);

    private int BatchCount => batch?.count ?? 0;

    public override void AddTime(float time) => base.AddTime(1 / speedMult * time);

    /// <param name="takeProdused">Hands out the items that are finished.</param>
    /// <param name="returnRemainResources">Gives back the needs of the rest, except energy.</param>
    public void Cancel(bool takeProdused, bool returnRemainResources, bool needSave)
    {
        if (takeProdused)
            HandOutFinishedItems();
        if (returnRemainResources && HaveRecipe)
            ReturnNeeds(recipe!);

        GameManager.Current.RemoveTaskFromDoing(this);
        Reset();
        if (needSave)
            GameManager.SaveGame();
    }

    /// <summary>Empties the cell. The speed stays, since it belongs to the module.</summary>
    public void Reset()
    {
        (recipe, batch) = (null, null);
        (timeToFinish, currentTime) = (0, 0);
        ForgetListeners();
    }

    private void HandOutFinishedItems()
    {
        var finished = ProducedProduct;
        if (batch is null || finished <= 0)
            return;

        var (key, timeSpent) = (batch.key, TimeForOneProduct * finished);
        GameManager.Current.AddItemToInventory(key, finished);
        batch.count -= finished;
        TimeToFinish -= timeSpent;
        TakeTime(timeSpent);
        EventManager.OnProduceItem?.Invoke(new ItemBatch(finished, key));
    }

    private void ReturnNeeds(RecipeSaveData paid)
    {
        foreach (var need in paid.Needs.Where(need => need.key != ItemKeys.Energy))
        {
            var count = Scalar.FloorToInt((float)need.count / paid.Result.count * BatchCount);
            if (count > 0)
                GameManager.Current.AddItemToInventory(need.key, count);
        }
    }
}
