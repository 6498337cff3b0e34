namespace Veltarra.Game.Quests;

/// <summary>An objective: one condition that a transition waits for.</summary>
public abstract class QuestDinamic : Component
{
    /// <summary>It is entered and listening.</summary>
    public bool active { get; protected set; }

    /// <summary>Not saved: a restored objective finds it again when it is entered.</summary>
    public bool complite { get; private set; }
    public Transition transition { get; protected set; } = null!;

    public abstract PointerData Pointer { get; }

    /// <summary>The class of this kind's data record.</summary>
    public abstract Type DataType { get; }

    public void Init(string dataText, Transition owner) => Init(dataText, "", owner);

    /// <param name="saveText">The progress starts fresh when this is empty or cannot be read.</param>
    public abstract void Init(string dataText, string saveText, Transition owner);

    public abstract string GetSaveData();

    /// <summary>Completes the objective if it is met.</summary>
    public abstract bool CheckComplite();

    public abstract void Enter();

    public abstract void Exit();

    /// <summary>May move the quest on before it returns.</summary>
    public virtual void Complite()
    {
        complite = true;
        Exit();
        transition.CheckExit();
        EventManager.OnChangeQuestDinamic?.Invoke();
    }

    /// <param name="taked">Whether the lines show progress, or only what is asked for.</param>
    public abstract List<RequirementText> GetRequirmentText(bool taked);

    /// <summary>Whether the area highlights the object for this objective.</summary>
    public virtual bool Targets(IAreaObject areaObject) => false;

    public virtual bool HaveTaskInNpcStation(string stationKey) => false;

    /// <summary>Why the task at the station cannot be done now.</summary>
    public virtual List<string> resonBlockDoing() => [];

    public virtual void ClickDoing() { }

    public virtual string GetDoText() => "";

    /// <summary>The quest is dropped while this objective is current.</summary>
    public virtual void Remove() { }
}
