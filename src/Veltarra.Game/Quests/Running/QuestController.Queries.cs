namespace Veltarra.Game.Quests;

public sealed partial class QuestController
{
    private IEnumerable<Transition> AllTransitions => states.SelectMany(state => state.transitions);
    private IEnumerable<QuestDinamic> CurrentObjectives => GetActiveTransitions().SelectMany(way => way.dinamics);

    /// <summary>The ways out of the current states, without the live endings of other states.</summary>
    public List<Transition> GetActiveTransitions() => [.. AllTransitions.Where(way => way.State.active && way.active)];

    public List<PointerData> GetPointerDatas() => [.. GetActiveTransitions().SelectMany(way => way.GetPointerDatas())];

    /// <summary>Whether the object is one to destroy or to mine. It allocates nothing: every object in view asks.</summary>
    public bool CheckPointerToThisAreaObject(IAreaObject areaObject)
    {
        foreach (var state in curStates)
        {
            foreach (var transition in state.transitions)
            {
                if (state.active && transition.active && transition.Targets(areaObject))
                    return true;
            }
        }

        return false;
    }

    public Transition? GetTransitionByEndingKey(string key) =>
        AllTransitions.FirstOrDefault(way => way.data.HaveEnding && way.data.endingKey == key);

    public bool HaveTaskInNpcStation(string stationKey) => GetDinamicsInNpcStation(stationKey).Count > 0;

    public List<QuestDinamic> GetDinamicsInNpcStation(string stationKey) =>
        [.. CurrentObjectives.Where(objective => objective.HaveTaskInNpcStation(stationKey))];
}
