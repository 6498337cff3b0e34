/*
 * Counts modules of one kind as they are built, from the moment the objective subscribes. Each
 * matching build raises the saved counter and then checks for completion.
 */
namespace Veltarra.Game.Quests;

/// <summary>Install so many modules of a kind. Those that stood before do not count.</summary>
public sealed class BuildInOunStation : Objective<BuildInOunStationData, BuildInOunStationSaveData>
{
    /// <summary>
    /// With reqNumber 2, the first matching module gives 1 and is not enough; the second meets it.
    /// </summary>
    protected override bool IsMet => saveData.counter >= data.reqNumber;

    protected override IEnumerable<RequirementText> Lines(bool taked) =>
        [RequirementText.OfItem(new ItemBatch(data.reqNumber, data.moduleKey), saveData.counter, taked)];

    protected override void Subscribe() => EventManager.OnBuildModule += OnBuildModule;

    protected override void Unsubscribe() => EventManager.OnBuildModule -= OnBuildModule;

    private void OnBuildModule(ModuleData module)
    {
        if (module.key != data.moduleKey)
            return;

        // Raised before the check, so that IsMet sees the new count.
        saveData.counter++;
        CheckComplite();
    }
}

public sealed class BuildInOunStationData : ObjectiveData
{
    [KeyOf(typeof(ModuleData))]
    public string moduleKey = "";
    public int reqNumber = 1;
    public string taskTextKey = "DRBuildInOunStation";

    public override string TaskTextKey => taskTextKey;
}

/// <summary>
/// The progress is kept apart from the objective's settings, which stay unchanged while it runs.
/// </summary>
public sealed class BuildInOunStationSaveData
{
    public int counter;
}
