/*
 * Draws one recipe for one module and turns the chosen number of runs into a production task.
 * SetTaskInfo must come first, since it supplies the recipe, the module and the owning panel that
 * the rest reads. Redraw then decides between a locked row and one with a slider, whose changes go
 * through RedrawValues to update yield, needs and time. StartProduce takes the items and hands the
 * task to the owning panel, which stores it and closes.
 */
namespace Veltarra.Game.Stations;

/// <summary>A recipe's row. Opened, it lets the player choose how many runs to start.</summary>
public sealed class IndustryTaskButton : UiComponent, IReleaseHandler
{
    public Button thisButton = null!;
    public required Label recipeName;
    public required ChangeableMaterialImage icon;
    public required Label resultNumber;
    public required Label missingTechnologyText;
    public required SceneObject timer;
    public required SceneObject needs;
    public required Label requiredTime;
    public required SceneObject sliderPart;
    public required Template<ItemInRecipeForTaskButton> needPrefab;
    public required SceneObject needsConteiner;
    public required Slider sliderCount;
    public required SliderValueRedrawer sliderValueRedrawer;
    public required Color disableTextColor;
    public required Button startTaskButton;

    private readonly List<ItemInRecipeForTaskButton> currentNeeds = [];
    private ModuleBase parentModule = null!;
    private IndustryTasksPanel industryTasksPanel = null!;
    private bool isLocked;

    public RecipeDataResource RecipeData { get; private set; } = null!;
    public IndustryCellType IndustryCellType { get; private set; }

    /// <summary>The slider and the start button are shown.</summary>
    public bool IsShowedExtra { get; private set; }

    public void SetTaskInfo(
        RecipeDataResource recipe,
        ModuleBase module,
        IndustryCellType cellType,
        IndustryTasksPanel owner
    )
    {
        (RecipeData, parentModule, IndustryCellType, industryTasksPanel) = (recipe, module, cellType, owner);
        SwitchStartObjects(false);
        Redraw();
    }

    public void Redraw()
    {
        recipeName.Text = RecipeData.RecipeName;
        icon.Image.Sprite = RecipeData.result.data.icon;
        // Keeps a repeated Redraw from stacking listeners, and the old one from firing while the
        // slider is set up.
        sliderCount.Changed.RemoveAllListeners();
        // Yield reads this factor back, so it must be set before RedrawValues.
        sliderValueRedrawer.multipliyer = parentModule.ProdMultiplierResult * RecipeData.result.count;
        // The needs must exist before RedrawValues writes their amounts.
        CreateNeeds();
        RedrawValues(1);

        isLocked = !RecipeData.RequiredInventionIsAvailable;
        needs.SetActive(!isLocked);
        missingTechnologyText.SceneObject.SetActive(isLocked);
        if (isLocked)
            DrawLocked();
        else
            OfferAmounts(CheckMaxCount());
    }

    /// <summary>The runs that the stock allows, within the longest time that a task may take.</summary>
    public int CheckMaxCount()
    {
        // Zero here does not forbid the start: OfferAmounts lets a recipe without needs run once.
        if (RecipeData.needs is [])
            return 0;

        // Rounds up: with a limit of 100 and 30 for a run, this gives 4 runs. The module's speed
        // is not counted.
        var most = Scalar.CeilToInt(GameplaySettings.MaxProductionTime / RecipeData.timeProduce);
        foreach (var need in RecipeData.needs)
        {
            // A need that scales to zero sets no limit, and skipping it avoids a division by zero.
            if (Scaled(need.count) is > 0 and var each)
                most = Math.Min(most, GameManager.Current.CheckItemCount(need.data) / each);
        }

        return most;
    }

    public void OnChangeSlider(float value) => RedrawValues(Scalar.RoundToInt(value));

    public void RedrawValues(int runs)
    {
        resultNumber.Text = sliderValueRedrawer.textValue.Text = $"{Yield(runs)}";
        currentNeeds.ForEach(need => need.SetReqNumber(Scaled(runs * need.DefaultReqNumber)));
        // A multiplier below 1 shortens the time: 4 runs of 30 seconds at 0.5 show 60 seconds.
        SetTimer(RecipeData.timeProduce * runs * parentModule.ProducingSpeedMultiplier);
    }

    public void SetTimer(float seconds)
    {
        timer.SetActive(seconds > 0);
        requiredTime.Text = StaticMethods.FromFloatToTime(seconds);
    }

    public void ClickButton()
    {
        if (isLocked)
            return;

        // Folds the row opened before, but not this one, so the next line can still toggle it.
        industryTasksPanel.SelectSomeTaskButton(this);
        SwitchStartObjects(!IsShowedExtra);
        GeneralAudioManager.Current.PlayClickUiButton();
    }

    public void SwitchStartObjects(bool value)
    {
        sliderPart.SetActive(value);
        startTaskButton.SceneObject.SetActive(value);
        // Only closing an open row resets it to one run. The slider is set silently, so the values
        // must be redrawn by hand.
        if (IsShowedExtra && !value)
        {
            sliderCount.SetSilently(1);
            RedrawValues(1);
        }

        IsShowedExtra = value;
    }

    public void StartProduce()
    {
        var runs = Scalar.RoundToInt(sliderCount.Value);
        // Taken before SetTask, which saves the game, so that the save holds both the payment and
        // the task.
        foreach (var need in RecipeData.needs)
            GameManager.Current.TakeItemFromInventory(need.data, Scaled(runs * need.count));

        // The time goes in unscaled with the multiplier beside it, while the row shows their
        // product.
        industryTasksPanel.SetTask(
            new ProduceTask(RecipeData)
            {
                batch = new ItemBatch(Yield(runs), RecipeData.result.data.key),
                TimeToFinish = RecipeData.timeProduce * runs,
                SpeedMultiplier = parentModule.ProducingSpeedMultiplier,
            }
        );
        GeneralAudioManager.Current.PlayGivSomething();
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer)
    {
        // A release that ends a drag is not a click, so dragging across a row does not open it.
        if (!pointer.IsDragging)
            ClickButton();
    }

    /// <summary>
    /// Drops the fraction: at a multiplier of 0.5, a need of 3 becomes 1.
    /// </summary>
    private int Scaled(int need) => (int)(parentModule.ProdMultiplierNeed * need);

    /// <summary>
    /// Rounds once for all runs, not for each: 2 items at 1.25 make 2.5 a run, and 4 runs give 10.
    /// </summary>
    private int Yield(int runs) => Scalar.RoundToInt(runs * sliderValueRedrawer.multipliyer);

    private void CreateNeeds()
    {
        needsConteiner.DestroyChildren();
        currentNeeds.Clear();
        currentNeeds.AddRange(RecipeData.needs.Select(need => needPrefab.Instantiate(needsConteiner).Init(need)));
    }

    private void DrawLocked()
    {
        thisButton.Interactable = false;
        recipeName.Color = disableTextColor;
        icon.ApplyMaterial(true);
        // The invention cannot be null here, since a recipe without one counts as available and is
        // not locked.
        missingTechnologyText.Text = LocalizationManager.Localize(
            "MissTech",
            RecipeData.requiredInvention!.InventionName
        );
    }

    private void OfferAmounts(int most)
    {
        (sliderCount.Min, sliderCount.Max, sliderCount.Value) = (1, Math.Max(1, most), 1);
        // The slider's upper bound is at least 1 even when nothing can be made, so this is what
        // blocks the start.
        startTaskButton.Interactable = sliderCount.Interactable = most > 0 || RecipeData.needs is [];
        // Added after the range and value are set, so that setting them does not call it.
        sliderCount.Changed.AddListener(OnChangeSlider);
        sliderValueRedrawer.RedrawValue();
    }
}
