/*
 * Fills the build list for one type of connecting point and reports the chosen recipe through
 * EventManager.OnSelectBuildModuleButton. Init opens the large tab. A change of tab stores the
 * type, drops the selection and only then rebuilds the buttons, which get SelectButton as their
 * click handler.
 */
namespace Veltarra.Game.Stations;

/// <summary>The modules that can be built, with a tab for each type of connecting point.</summary>
public sealed class ModuleButtonsScroll : SelectableButtonsList<ModuleBuildingButton>
{
    public required SortingButtons sortingButtons;

    public ConnectedPointType SelectedConnectedPointType { get; private set; }

    public void Init()
    {
        sortingButtons.Initialize((int)ConnectedPointType.large);
        ChangeConnectingType(ConnectedPointType.large);
    }

    public void ChangeConnectingType(int type) => ChangeConnectingType((ConnectedPointType)type);

    public void ChangeConnectingType(ConnectedPointType type)
    {
        SelectedConnectedPointType = type;
        DeselectButton();
        // Null tells listeners that no recipe is chosen, as the button that held the choice is
        // about to be cleared.
        EventManager.OnSelectBuildModuleButton?.Invoke(null);
        RedrawList(type);
    }

    /// <summary>Those that wait for research come last.</summary>
    public void RedrawList(ConnectedPointType type)
    {
        Clear();
        var recipes = BuildingSettings.GetRecepiesByConnectedType(type);
        // True sorts before false in descending order, and the sort is stable, so recipes keep
        // their given order within both groups.
        foreach (var recipe in recipes.OrderByDescending(recipe => recipe.RequiredInventionIsAvailable))
            AddButton().Init(SelectButton, recipe);
    }

    /// <summary>A second click puts the recipe down again.</summary>
    public override void SelectButton(ModuleBuildingButton button)
    {
        if (button == selectedButton)
            DeselectButton();
        else
            base.SelectButton(button);

        EventManager.OnSelectBuildModuleButton?.Invoke(selectedButton?.Recipe);
    }

    public void DeselectButton() => DeselectCurButton();

    public void Clear() => ClearList();
}
