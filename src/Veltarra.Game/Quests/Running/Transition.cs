/*
 * Tracks the objectives that together open one way out, and hands the move to the state. Init
 * builds them from the definition and their saved JSON, Enter starts them, and CheckExit calls
 * State.TransitionComplite once they are all met. The lists dinamicDatas, dinamics and
 * dinamicSaves match by index, which UpdateSaveDatas relies on when it pairs them.
 */
namespace Veltarra.Game.Quests;

/// <summary>A way out of a running state. Its objectives are components of the same object.</summary>
public sealed class Transition : Component
{
    public readonly List<QuestDinamic> dinamics = [];

    public bool active { get; private set; }
    public bool isEnterFromEnding { get; private set; }
    public State State { get; private set; } = null!;
    public TransitionData data { get; private set; } = new();
    public TransitionSaveData saveData { get; private set; } = new();

    public void Init(TransitionData definition, TransitionSaveData saved, State state)
    {
        (data, saveData, State) = (definition, saved, state);
        foreach (var (i, element) in data.dinamicDatas.Index())
        {
            var objective = SceneObject.Add(ObjectiveKinds.Create(element.dinamicName));
            dinamics.Add(objective);
            var progress = saveData.dinamicSaves.AtOrAppend(i, () => new(""));
            objective.Init(element.dinamicData, progress.dinamicSaveData, this);
        }

        // Replaces the empty text of a new entry with the objective's own starting data.
        UpdateSaveDatas();
    }

    public void Enter(bool isEnterFromEnding)
    {
        this.isEnterFromEnding = isEnterFromEnding;
        active = true;
        foreach (var objective in dinamics)
        {
            // An objective already met may complete the transition during this loop; active is
            // then false and the rest must not start. Objectives running since an ending went live
            // are not entered twice.
            if (active && !objective.active)
                objective.Enter();
        }
    }

    public void Exit()
    {
        // Cleared first, so that a CheckExit made while the objectives stop returns false.
        active = false;
        foreach (var objective in dinamics)
            objective.Exit();
    }

    /// <summary>Takes this way out if every objective is met and the quest has not taken another meanwhile.</summary>
    public bool CheckExit()
    {
        // TrueForAll is true for an empty list, so an active transition without objectives passes.
        if (!active || State.QuestController.IsReady || !dinamics.TrueForAll(objective => objective.complite))
            return false;

        State.TransitionComplite(this);
        return true;
    }

    public void UpdateSaveDatas()
    {
        foreach (var (objective, saved) in dinamics.Zip(saveData.dinamicSaves))
            saved.dinamicSaveData = objective.GetSaveData();
    }

    public List<PointerData> GetPointerDatas() =>
        [
            .. dinamics
                .Where(objective => objective.active && objective.Pointer.pointerType != PointerType.none)
                .Select(objective => objective.Pointer),
        ];

    public List<RequirementText> GetRequirmentTextsFromDatas(bool taked) =>
        [.. dinamics.SelectMany(objective => objective.GetRequirmentText(taked))];

    internal bool Targets(IAreaObject areaObject)
    {
        // A plain loop, because CheckPointerToThisAreaObject runs for every object in view and
        // must not allocate.
        foreach (var objective in dinamics)
        {
            if (objective.active && objective.Targets(areaObject))
                return true;
        }

        return false;
    }
}
