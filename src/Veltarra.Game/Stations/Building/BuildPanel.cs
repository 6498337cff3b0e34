/*
 * Runs building mode as a small state machine: nothing selected, a built module selected, or a
 * recipe in hand. Clicks reach it through EventManager while it is enabled; a handler clears the
 * old selection, enters the new state and lets Redraw derive buttons, labels and triggers from it.
 * InHand gives the ghost and the info button the module data that fits the state. Installing,
 * moving and removing start from the buttons and return here through Enter or Redraw.
 */
namespace Veltarra.Game.Stations;

/// <summary>Building mode: the player adds, moves and removes the station's modules.</summary>
public sealed partial class BuildPanel : SceneSingleton<BuildPanel>
{
    public required Button infoButton;
    public required Button buildButton;
    public required Button removeButton;
    public required Button rotateButton;
    public required Button changePositionButton;
    public required Button replaceButton;
    public required Label tipsText;
    public required Color selectedTriggerColor;
    public required Color selectedModuleColor;
    public required Color collisionColor;
    public required SceneObject moduleNamePanel;
    public required Label selectedModuleName;
    public required ModuleButtonsScroll scrollModuleButtons;
    public required StartBuildingPanel startBuildingPanel;

    private ModuleBase? selectedModule;
    /// <summary>
    /// Clear leaves it set, so it can outlive its selection; selectedState tells whether it is in
    /// hand.
    /// </summary>
    private RecipeDataModule? curModuleRecipe;
    /// <summary>
    /// True from the click on replace until ApplyReplace or Enter clears it.
    /// </summary>
    private bool isReplacing;
    private SelectedState selectedState;

    private enum SelectedState
    {
        nothing = 0,
        builtModule = 1,
        moduleButton = 2,
    }

    public Color CollisionColor => collisionColor;
    public ModuleData? CurModuleData => curModuleRecipe?.result;

    /// <summary>The kind of module that is being placed, or that is selected.</summary>
    private ModuleData? InHand =>
        selectedState switch
        {
            SelectedState.moduleButton => CurModuleData,
            SelectedState.builtModule => selectedModule?.Data,
            _ => null,
        };

    public static void SelectNeededItem(ItemBatchWithData need) =>
        EventManager.OnShowItemPopupWithCallback?.Invoke(need, true, OnCloseIndustryPanel);

    /// <summary>Production may have added to the stock, or spent it.</summary>
    public static void OnCloseIndustryPanel()
    {
        // The ghost can stay in place while the stock changes, so the check is run again and the
        // selection is left alone.
        Instance?.CheckCanBuild();
        Instance?.startBuildingPanel.Redraw();
    }

    /// <summary>The recipe is in hand, but has no place yet.</summary>
    public static bool CheckCanShowTriggerTutorHighlight(RecipeDataModule recipe) =>
        Instance is { } panel && panel.Holds(recipe) && !panel.SelectedTriggerSuits(recipe);

    /// <summary>The recipe is in hand, and has a place.</summary>
    public static bool CheckCanShowInstallTutorHighlight(RecipeDataModule recipe) =>
        Instance is { } panel && panel.Holds(recipe) && panel.SelectedTriggerSuits(recipe);

    public void ShowBuildPanel()
    {
        DestroyGhost();
        scrollModuleButtons.Init();
        SceneObject.SetActive(true);
        Enter(SelectedState.nothing);
        EventManager.OnStartBuildState?.Invoke();
    }

    public void CloseBuildPanel()
    {
        SceneObject.SetActive(false);
        Clear();
        // Set without Enter, so nothing is redrawn here; ShowBuildPanel enters the state anew,
        // which also resets isReplacing.
        selectedState = SelectedState.nothing;
        scrollModuleButtons.Clear();
        EventManager.OnStopBuildState?.Invoke();
    }

    public void OnSelectModuleButton(RecipeDataModule? recipe)
    {
        // Worked out before Clear, which drops the trigger. Going from one recipe to another that
        // suits the same connecting point keeps the chosen place.
        var keepsTrigger =
            selectedState == SelectedState.moduleButton && recipe is not null && SelectedTriggerSuits(recipe);
        var trigger = keepsTrigger ? selectedTrigger : null;
        Clear();
        curModuleRecipe = recipe;
        if (recipe is null)
        {
            PutDown();
            return;
        }

        Enter(SelectedState.moduleButton);
        // Comes after Enter, because Redraw hides the build buttons that this shows again, and
        // InHand needs the new state to give the ghost its module.
        SelectBildingTrigger(trigger);
        EventManager.OnSelectUnbuindModule?.Invoke();
    }

    public void SelectBuiltModule(IClickable clicked)
    {
        if (clicked is not ModuleBase module)
            return;

        scrollModuleButtons.DeselectButton();
        Clear();
        selectedModule = module;
        // Clear paints the last selected module white, so the highlight has to come after it, or a
        // second click on the same module would lose it.
        module.SetColor(selectedModuleColor);
        GeneralAudioManager.instance?.PlaySelectingSomething();
        Enter(SelectedState.builtModule);
        EventManager.OnSelectBuildModule?.Invoke();
    }

    public void ClickAtEmptySpace()
    {
        if (selectedState == SelectedState.nothing)
            return;

        Clear();
        // A built module is let go entirely. A recipe stays in hand and loses only its trigger and
        // ghost.
        if (selectedState == SelectedState.builtModule)
        {
            PutDown();
            return;
        }

        Redraw();
        EventManager.OnSelectUnbuindModule?.Invoke();
    }

    public void ClickButtonInfoModule()
    {
        if (InHand is { } data)
            EventManager.OnShowItemPopup?.Invoke(new ItemBatchWithData(data, 1), false);
    }

    protected override void OnEnabled()
    {
        // Each handler added here needs its removal in OnDisabled, or it would run twice once the
        // panel is enabled again.
        EventManager.OnClickAtBuildingTrigger += SelectBildingTrigger;
        EventManager.OnClickAtModule += SelectBuiltModule;
        EventManager.OnClickAtEmpty += ClickAtEmptySpace;
        EventManager.OnSelectBuildModuleButton += OnSelectModuleButton;
    }

    protected override void OnDisabled()
    {
        EventManager.OnClickAtBuildingTrigger -= SelectBildingTrigger;
        EventManager.OnClickAtModule -= SelectBuiltModule;
        EventManager.OnClickAtEmpty -= ClickAtEmptySpace;
        EventManager.OnSelectBuildModuleButton -= OnSelectModuleButton;
    }

    private static void Show(bool shown, params ReadOnlySpan<Component> controls)
    {
        foreach (var control in controls)
            control.SceneObject.SetActive(shown);
    }

    private bool Holds(RecipeDataModule recipe) =>
        selectedState == SelectedState.moduleButton && curModuleRecipe == recipe;

    /// <summary>
    /// False while no trigger is selected.
    /// </summary>
    private bool SelectedTriggerSuits(RecipeDataModule recipe) =>
        selectedTrigger?.connectedPoint.Suits(recipe.result) ?? false;

    /// <summary>
    /// Leaves selectedState as it is, so callers follow it with Enter, Redraw or a new state of
    /// their own.
    /// </summary>
    private void Clear()
    {
        SelectBildingTrigger(null);
        selectedModule?.SetColor(Color.White);
        selectedModule = null;
    }

    private void PutDown()
    {
        Enter(SelectedState.nothing);
        EventManager.OnDeselectAll3dInBuilding?.Invoke();
    }

    /// <summary>
    /// Ends any replacement under way, since that belongs to the selection being left.
    /// </summary>
    private void Enter(SelectedState state)
    {
        (selectedState, isReplacing) = (state, false);
        Redraw();
    }

    private void Redraw()
    {
        // At most one of these two is set, and both are null when nothing is selected, so the
        // controls below can be derived from them without testing the state again.
        var recipe = selectedState == SelectedState.moduleButton ? curModuleRecipe : null;
        var module = selectedState == SelectedState.builtModule ? selectedModule : null;
        Show(recipe is not null, startBuildingPanel);
        if (recipe is null)
        {
            Station.Current.DisableAllFreeBuildTriggers();
        }
        else
        {
            Station.Current.EnableBuildTriggersForSomeType(recipe.result);
            startBuildingPanel.SetRecipe(recipe);
        }

        ForbidBuild();
        // SelectBildingTrigger shows these again when it puts a ghost on a trigger.
        Show(false, buildButton, rotateButton, changePositionButton);
        Show(module is not null, removeButton, replaceButton);
        Show(InHand is not null, infoButton);
        // A module with id 0 or below cannot be removed; without a module the button is both
        // hidden and disabled.
        removeButton.Interactable = module is { IdInModuleList: > 0 };
        replaceButton.Interactable = module?.CheckCanBeReplaced() ?? false;

        moduleNamePanel.SetActive(InHand is not null);
        selectedModuleName.Text = InHand?.ItemName ?? "";
        tipsText.Text = LocalizationManager.Localize(
            selectedState switch
            {
                SelectedState.moduleButton => "Build tips 2",
                SelectedState.builtModule => "Build tips 4",
                _ => "Build tips 1",
            }
        );
    }
}
