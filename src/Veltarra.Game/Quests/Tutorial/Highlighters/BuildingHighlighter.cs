namespace Veltarra.Game.Quests;

/// <summary>A highlighter that looks again at every click in the building mode, from its first turn until it is hidden.</summary>
public abstract class BuildingHighlighter : TutorialUIHighlighter
{
    public required RecipeDataModule moduleDataRecipe;

    public abstract void CheckCanShow();

    public override void Switch(bool value)
    {
        if (!value)
        {
            Hide();
            return;
        }

        Unsubscribe();
        EventManager.OnClickAtBuildingTrigger += OnClicked;
        EventManager.OnClickAtModule += OnClicked;
        EventManager.OnClickAtEmpty += CheckCanShow;
        EventManager.OnSelectBuildModuleButton += OnChosen;
        CheckCanShow();
    }

    protected virtual void Hide() => pointer.SetActive(false);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        EventManager.OnClickAtBuildingTrigger -= OnClicked;
        EventManager.OnClickAtModule -= OnClicked;
        EventManager.OnClickAtEmpty -= CheckCanShow;
        EventManager.OnSelectBuildModuleButton -= OnChosen;
    }

    private void OnClicked(IClickable _) => CheckCanShow();

    private void OnChosen(RecipeDataModule? _) => CheckCanShow();
}

/// <summary>Points at the module's button in the catalogue.</summary>
public sealed class TuhModuleButtomInBuildPanel : TutorialUIHighlighter
{
    public required ModuleBuildingButton moduleButton;
    public required RecipeDataModule moduleDataRecipe;

    public override void CheckSwitch() =>
        CheckSwitchLaterIf(() => moduleButton.Recipe?.RecipeKey == moduleDataRecipe.RecipeKey);
}

/// <summary>Points at a connecting point for the module in hand, until one is chosen.</summary>
public sealed class TuhBuildingTrigger : BuildingHighlighter
{
    private BuildingTrigger? suitableTrigger;

    public override void CheckCanShow() => NextFrame(Reconsider);

    protected override void Hide()
    {
        base.Hide();
        suitableTrigger = null;
    }

    protected override void OnFrame()
    {
        if (suitableTrigger.Exists() && Camera.Main is { } camera)
            pointer.Rect.ScreenPosition = camera.WorldToScreen(suitableTrigger.Placement.Position).AsVector2();
    }

    private void Reconsider()
    {
        if (!BuildPanel.CheckCanShowTriggerTutorHighlight(moduleDataRecipe))
        {
            Hide();
            return;
        }

        // A module taken down takes its triggers with it, so the one pointed at may be gone.
        suitableTrigger =
            suitableTrigger.OrNull() ?? Station.Current.GetFirstActiveSuitableBuildTrigger(moduleDataRecipe);
        pointer.SetActive(suitableTrigger.Exists());
        OnFrame();
    }
}

/// <summary>Points at the install button once the module has a place.</summary>
public sealed class TuhInstallModuleButton : BuildingHighlighter
{
    public override void CheckCanShow() =>
        NextFrame(() => pointer.SetActive(BuildPanel.CheckCanShowInstallTutorHighlight(moduleDataRecipe)));
}
