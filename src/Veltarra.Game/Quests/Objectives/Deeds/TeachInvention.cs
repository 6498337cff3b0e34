/*
 * Completes once the discovered inventions contain the wanted key, which is tested on entry, so
 * that an earlier discovery counts, and again through Recheck on each OnTeachNewInvention event.
 */
namespace Veltarra.Game.Quests;

/// <summary>Know an invention, whenever it was learned.</summary>
public sealed class TeachInvention : Objective<TeachInventionData, HaveResourcesOnStationSaveData>
{
    protected override bool IsMet => GameManager.GameInfo.discoveredInventions.Contains(data.inventionKey);

    /// <summary>
    /// The flag changes nothing here, because the line has no count to show.
    /// </summary>
    protected override IEnumerable<RequirementText> Lines(bool taked) =>
        [new($"• {LocalizationManager.Localize(data.inventionNameKey)}")];

    protected override void Subscribe() => EventManager.OnTeachNewInvention += Recheck;

    protected override void Unsubscribe() => EventManager.OnTeachNewInvention -= Recheck;
}

public sealed class TeachInventionData : ObjectiveData
{
    [KeyOf(typeof(InventionData))]
    public string inventionKey = "";
    public string taskTextKey = "LearnTechnology";
    public string inventionNameKey = "";

    public override string TaskTextKey => taskTextKey;
}
