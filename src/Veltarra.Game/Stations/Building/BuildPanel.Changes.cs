/*
 * Carries out what the player decides in building mode: installing, moving and removing a module.
 * The click methods check the selection and either ask through PanelAsk or act at once; the
 * private methods then change the station, save the game and refresh the panel. They work on the
 * selection, trigger and ghost that the panel's other methods have set, and check the selection
 * again because an answer comes later than the click.
 */
namespace Veltarra.Game.Stations;

public sealed partial class BuildPanel
{
    private Vector3 GhostRotation => curVisualModule?.Placement.LocalEulerAngles ?? Vector3.Zero;

    public void ClickButtonInstall()
    {
        if (curVisualModule is not { CollisionChecker.isCrosses: false })
            return;

        if (isReplacing)
            ApplyReplace();
        else if (!collisioned)
            PanelAsk.ShowAsk(LocalizationManager.Localize("Ask install module"), InstallModule);
    }

    public void ClickReplaceButton()
    {
        if (selectedModule is null)
            return;

        Station.Current.EnableBuildTriggersForSomeType(selectedModule.Data);
        // Comes after the call above has switched on triggers for the whole type, so that the
        // module is not offered a place on itself.
        selectedModule.DisableBuildingTriggers();
        tipsText.Text = LocalizationManager.Localize("Build tips 3");
        isReplacing = true;
        Show(false, removeButton, replaceButton);
    }

    public void ClickButtonUninstall()
    {
        if (selectedModule?.CheckAnyShipOrTask() is not { } found)
            return;

        var question = found.haveShip
            ? Warning("Uninstall ban by ship")
            : LocalizationManager.Localize("Ask uninstall module")
                + (found.haveTask ? Warning("Uninstall warning") : "");
        // A ship at the module still brings up the question, but with the yes button disabled.
        PanelAsk.ShowAsk(question, UninstallModule, yesButtonInteractable: !found.haveShip);

        static string Warning(string key) => $"\n<color=red>{LocalizationManager.Localize(key)}</color>";
    }

    private static void UpdateBuildNumberStatistic(ModuleData built)
    {
        // Counted before the switch, so the first module built gives 1; from the fourth on nothing
        // is logged.
        var count = ++GameManager.GameInfo.statistics.modulesBuiltNumber;
        var milestone = count switch
        {
            1 => "FirstBuild",
            2 => "ScondBuild",
            3 => "ThirdBuid",
            _ => null,
        };
        if (milestone is not null)
            AdvertManager.LogEvent(milestone, new() { ["ModuleName"] = built.key });
    }

    private void InstallModule()
    {
        if (curModuleRecipe is not { } recipe || selectedTrigger?.connectedPoint is not { } point)
            return;

        // The ghost's rotation is read here, before FinishPlacing destroys the ghost and
        // GhostRotation falls back to zero.
        recipe.result.CreateModule(point.connectedPoint.SceneObject).AttachTo(point, GhostRotation, snapPointIndex);
        Station.Current.AddNewModule(point);
        foreach (var need in recipe.needs)
            GameManager.Current.TakeItemFromInventory(need.data, need.count);

        UpdateBuildNumberStatistic(recipe.result);
        EventManager.OnBuildModule?.Invoke(recipe.result);
        FinishPlacing();
    }

    private void ApplyReplace()
    {
        if (selectedModule is not { } module || selectedTrigger?.connectedPoint is not { } point)
            return;

        isReplacing = false;
        var upgrade = module as UpgradeModule;
        // An upgrade's effect is taken off before the move and set again after the station has
        // been told of the new place.
        upgrade?.RemoveUpgradeModule();
        module.AttachTo(point, GhostRotation, snapPointIndex);
        Station.Current.ReplaceModule(point);
        upgrade?.SetUpgradeEffect();
        FinishPlacing();
    }

    private void FinishPlacing()
    {
        GameManager.SaveGame();
        // Removes the ghost but keeps selectedState, so after an install the same recipe stays in
        // hand for another place.
        SelectBildingTrigger(null);
        Redraw();
        GeneralAudioManager.instance?.PlayInstallModule();
    }

    private void UninstallModule()
    {
        if (selectedModule is not { } module)
            return;

        (module as UpgradeModule)?.RemoveUpgradeModule();
        module.Uninstall();
        selectedModule = null;
        EventManager.OnUninstallModule?.Invoke();
        GameManager.SaveGame();
        Enter(SelectedState.nothing);
        GeneralAudioManager.instance?.PlayUninstallModule();
    }
}
