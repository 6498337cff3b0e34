namespace Veltarra.Game.Quests;

/// <summary>Points at a recipe for energy: at its row while that is closed, or at its start button while it is open.</summary>
public sealed class TuhCreateEnergyTask : WatchingHighlighter
{
    public bool openingState;
    public required IndustryTaskButton industryTaskButton;

    protected override bool ShouldPoint => openingState == industryTaskButton.IsShowedExtra;

    public override void CheckSwitch() =>
        CheckSwitchLaterIf(() =>
            industryTaskButton
                is { IndustryCellType: IndustryCellType.energy, RecipeData.RequiredInventionIsAvailable: true }
        );
}

/// <summary>Points at a cell that can make the resource: while it works, or while it does not.</summary>
public sealed class TuhIndustryButtonCell : WatchingHighlighter
{
    public bool produsingState;
    public required ResourceData resourceData;
    public required IndustryCellButton industryCellButton;

    protected override bool ShouldPoint =>
        produsingState == (industryCellButton.haveTask && !industryCellButton.IsCompleted());

    public override void CheckSwitch() =>
        CheckSwitchLaterIf(() =>
            IndustrySettings.CheckModuleCanProduseResource(industryCellButton.ParentModule, resourceData)
        );
}
