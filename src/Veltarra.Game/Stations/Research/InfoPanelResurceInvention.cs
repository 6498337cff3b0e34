/*
 * Draws the page of one invention. RedrawPanel picks the invention, its running task and its
 * state, and then calls RedrawNeeds for the parts that depend on them. RedrawNeeds is also handed
 * to each resource row as a callback, so it can run alone and checks the stock again. The state is
 * a snapshot that changes only in RedrawPanel, so call that one when research starts or ends.
 */
namespace Veltarra.Game.Stations;

/// <summary>An invention's page: what it unlocks, what it needs, and how far it has come.</summary>
public sealed class InfoPanelResurceInvention : Component
{
    public required Label nameSelectedInv;
    public required Label description;
    public required SceneObject textIsStudied;
    public required Button researcButton;
    public required SceneObject requiredTechsScroll;
    public required Label technologiesDescription;
    public required SceneObject requiredResourceScroll;
    public required SceneObject parameters;
    public required Button accelerateButton;
    public required RecipesInfoList openedRecipes;
    public required Template<IconAndCountWithName> iconAndCountWithNamePrefab;
    public required SceneObject content;
    public required SceneObject timer;
    public required Label timerValue;
    public required SceneObject inProgressObjects;
    public required Label progressTimer;

    private readonly List<IconAndCountWithName> _resources = [];
    private InventionData? currentInvention;
    private InventionTask? currentTask;
    private InventionState inventionState = InventionState.close;

    public void RedrawPanel(InventionData invention)
    {
        (currentInvention, currentTask) = (invention, invention.RunningTask);
        parameters.SetActive(invention.key is not (InventionData.RootKey or "Lvl_2"));
        nameSelectedInv.Text = invention.InventionName;
        description.Text = invention.Description;

        List<Recipe> recipes = [];
        BuildingSettings.GetRecipesFromInvenction(invention, recipes);
        IndustrySettings.GetRecipesFromInvenction(invention, recipes);
        openedRecipes.SetData(recipes);

        // The order matters: an unlocked invention whose task is running must come out as in
        // progress, not as open.
        inventionState =
            invention.IsDiscovered ? InventionState.discovered
            : currentTask.IsRunning() ? InventionState.inProgress
            : invention.IsUnlocked ? InventionState.open
            : InventionState.close;
        RedrawNeeds();
    }

    public void RedrawNeeds()
    {
        // There is nothing to draw until RedrawPanel has picked an invention.
        if (currentInvention is not { } invention)
            return;

        var isAhead = inventionState is InventionState.open or InventionState.close;
        // Once research runs or is finished, the empty lists clear the old rows and hide both
        // scrolls.
        DrawNeeds(isAhead ? invention.needs : []);
        DrawMissing(isAhead ? [.. invention.requiredInventions.Where(required => !required.IsDiscovered)] : []);
        // Must follow DrawMissing, which writes to the same label and would blank this text.
        if (!isAhead)
            technologiesDescription.Text = LocalizationManager.Localize("Studied");

        timer.SetActive(isAhead);
        timerValue.Text = StaticMethods.FromFloatToTime(invention.timeResearching);
        timer.MoveLast();

        // The button is visible whenever the state is open, but can be pressed only while each
        // need is in stock. A shortage thus leaves it shown but inactive.
        researcButton.SceneObject.SetActive(inventionState == InventionState.open);
        researcButton.Interactable = isAhead && invention.IsUnlocked && invention.needs.All(ResearchRules.IsInStock);
        textIsStudied.SetActive(inventionState == InventionState.discovered);
        inProgressObjects.SetActive(inventionState == InventionState.inProgress);
        accelerateButton.Interactable = invention.CanBeSpedUp;
    }

    public void ClickAccelerateButton() => currentTask.OfferSpeedUp(Accelerate);

    public void Accelerate(float seconds)
    {
        if (currentTask.IsRunning())
            currentTask.AddTime(seconds);
        // Goes through the whole page, not just the needs, because the added time may have ended
        // the task, and only RedrawPanel reads the task and state afresh.
        if (currentInvention is not null)
            RedrawPanel(currentInvention);
    }

    public void ClosePanelInfo() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        // Works on the task that RedrawPanel stored; in other states the label keeps its last
        // text.
        if (inventionState == InventionState.inProgress && currentTask is not null)
            progressTimer.Text = StaticMethods.FromFloatToTime(currentTask.RemainingTimeToFinish);
    }

    private void DrawNeeds(ItemBatchWithData[] needs)
    {
        // RedrawNeeds can run many times for one page, so the old rows must go first or they would
        // pile up in the content.
        _resources.ForEach(row => row.SceneObject.Destroy());
        _resources.Clear();
        requiredResourceScroll.SetActive(needs.Length > 0);
        foreach (var need in needs)
        {
            _resources.Add(iconAndCountWithNamePrefab.Instantiate(content));
            // The stock check is made once, as the row is built; a later change shows only after
            // another redraw.
            _resources[^1].SetData(need.data.key, need.count, ResearchRules.IsInStock(need), RedrawNeeds);
        }
    }

    private void DrawMissing(List<InventionData> missing)
    {
        requiredTechsScroll.SetActive(missing.Count > 0);
        // Puts each name on a red line of its own; an empty list gives an empty label.
        technologiesDescription.Text = string.Concat(
            missing.Select(invention => $"<color=red>{invention.InventionName}</color>\n")
        );
    }
}
