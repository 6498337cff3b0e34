/*
 * Shows a preview of the module in hand on a chosen trigger and decides when the build button can
 * be pressed. SelectBildingTrigger swaps the trigger and creates the ghost, SnapGhost and
 * RotateVisualModule change its pose, and both end in CheckCanBuild. That forbids building, checks
 * the recipe and starts a routine that waits for physics to report contacts. CollisionModule
 * records a contact in collisioned, which keeps the button off.
 */
namespace Veltarra.Game.Stations;

public sealed partial class BuildPanel
{
    private const float QuarterTurn = 90;

    private readonly List<int> blockedConnectingIds = [];
    /// <summary>
    /// The colour selectedTrigger had before its highlight; it belongs to that one trigger.
    /// </summary>
    private Color defaultTriggerColor;
    private ModuleVisual? curVisualModule;
    private BuildingTrigger? selectedTrigger;
    private bool collisioned;
    private int snapPointIndex;
    private Routine? delay;

    /// <summary>Puts the ghost of the module in hand on the trigger. Anything else takes it away.</summary>
    public void SelectBildingTrigger(IClickable? clicked)
    {
        DestroyGhost();
        // The old trigger is restored before the new one's colour is read, so a second click on
        // the same trigger does not store the highlight as its default.
        selectedTrigger?.SceneObject.SetActive(true);
        selectedTrigger?.thisRenderer.Color = defaultTriggerColor;
        selectedTrigger = clicked as BuildingTrigger;
        if (selectedTrigger is not { } trigger)
            return;

        GeneralAudioManager.instance?.PlayClickUiButton();
        defaultTriggerColor = trigger.thisRenderer.Color;
        trigger.thisRenderer.Color = selectedTriggerColor;
        trigger.SceneObject.SetActive(false);
        EventManager.OnSelectBuildingTrigger?.Invoke();
        if (InHand is not { } data)
            return;

        Show(data.rotateble, rotateButton);
        Show(data.HaveSnapPoints, changePositionButton);
        // The button shows now but stays disabled until the check that SnapGhost starts has
        // passed.
        Show(true, buildButton);
        curVisualModule = data.prefabVisual.Instantiate(trigger.connectedPoint.connectedPoint.SceneObject);
        SnapGhost(0);
    }

    /// <summary>The module that the ghost hangs on.</summary>
    public Placement? GetCurrentSelectTrigger() => selectedTrigger?.connectedPoint.ParentModule.Placement;

    public void RotateVisualModule()
    {
        curVisualModule?.Placement.Turn(new Vector3(0, 0, QuarterTurn));
        CheckCanBuild();
    }

    /// <summary>
    /// Steps through the snap points and wraps round: with 3 of them the index goes 0, 1, 2 and
    /// then 0 again. A module without any stays at 0.
    /// </summary>
    public void ChagePositionModule() =>
        SnapGhost(
            InHand is { HaveSnapPoints: true } data ? (snapPointIndex + 1) % data.prefab.Sample.snapPoints.Length : 0
        );

    /// <summary>Holds until building is allowed anew.</summary>
    public void CollisionModule()
    {
        collisioned = true;
        buildButton.Interactable = false;
    }

    private static bool CanBeBuilt(RecipeDataModule recipe) =>
        recipe.RequiredInventionIsAvailable && EnoughResourcesForBuild(recipe);

    private static bool EnoughResourcesForBuild(RecipeDataModule recipe) =>
        recipe.needs.All(need => GameManager.Current.CheckItemCount(need.data) >= need.count);

    private void DestroyGhost()
    {
        curVisualModule?.SceneObject.Destroy();
        curVisualModule = null;
    }

    private void SnapGhost(int snapIndex)
    {
        if (curVisualModule is null || InHand?.prefab.Sample is not { } sample)
            return;

        snapPointIndex = snapIndex;
        sample.MoveToSnapPoint(curVisualModule.body, snapIndex);
        sample.GetBlockedConnectingIds(snapIndex, blockedConnectingIds);
        curVisualModule.RedrawConnectingsVisibility(blockedConnectingIds);
        CheckCanBuild();
    }

    private void CheckCanBuild()
    {
        // Stops a check still running for the last pose, which could otherwise enable the button
        // for this one.
        ForbidBuild();
        // Moving a module takes nothing from the stock, so neither invention nor resources are
        // checked while replacing.
        if (curVisualModule is not null && (isReplacing || (curModuleRecipe is { } recipe && CanBeBuilt(recipe))))
            AllowBuild();
    }

    private void ForbidBuild()
    {
        delay?.Stop();
        buildButton.Interactable = false;
    }

    private void AllowBuild()
    {
        collisioned = false;
        delay = StartRoutine(EnableUnlessGhostCollides());
    }

    private IEnumerable<Wait> EnableUnlessGhostCollides()
    {
        // At a high frame rate, two frames can pass without the step that reports the ghost's contacts.
        yield return Wait.Frame;
        yield return Wait.PhysicsStep;

        // That step may still have heard of the ghost's last pose, before it heard that those contacts had ended.
        collisioned = false;
        // A contact reported during this step sets collisioned again, and the button then stays
        // off.
        yield return Wait.PhysicsStep;
        yield return Wait.Frame;
        buildButton.Interactable = !collisioned;
    }
}
