namespace Veltarra.Game.Quests;

/// <summary>The outline of a job: its steps, what is said about it and how it is paid.</summary>
public abstract class Preset
{
    protected const string FirstState = "S_0";
    protected const string SecondState = "S_1";

    private const string Ending = "E_0";

    public required List<GeneratedDescription> descriptions;
    public required GenerationQuestRewards rewardsGenerator;

    public virtual GeneratedDescription GetDescription() => Rng.Pick(descriptions);

    /// <returns>Whether the quest is complete.</returns>
    public abstract bool FillQuestData(QuestData quest);

    public void FillRewards(QuestEndingData ending, int price) => rewardsGenerator.FillRewards(ending, price);

    /// <summary>Adds a state with one generated objective. The quest starts in the first that is added.</summary>
    /// <param name="next">The state that follows; without one the step ends the quest.</param>
    protected static DinamicDataElement? AddStep(
        QuestData quest,
        TransitionGenerateData generator,
        ref int price,
        string state = FirstState,
        string? next = null
    )
    {
        var way = generator.GenerateTransitionData(ref price);
        if (way.dinamicDatas is not [var objective])
            return null;

        way.prevStateKey = state;
        if (next is null)
            way.endingKey = Ending;
        else
            way.nextStateKeys.Add(next);

        if (quest.startingStates.Count == 0)
            quest.startingStates.Add(state);
        quest.stateDatas.Add(new() { key = state, transitionDatas = [way] });
        return objective;
    }

    protected static NpcStation? FindStation(string key) => AreaObjectManager.GetObjectByKey(key) as NpcStation;

    /// <summary>Adds the ending with its rewards, and the description.</summary>
    protected void Finish(QuestData quest, int price, DescriptionArgument? argument = null)
    {
        var ending = new QuestEndingData { key = Ending };
        quest.endings.Add(ending);
        FillRewards(ending, price);
        quest.generatedDescription = RecordJson.Copy(GetDescription());
        if (argument is not null)
            quest.generatedDescription.description.arguments = [argument];
    }
}
