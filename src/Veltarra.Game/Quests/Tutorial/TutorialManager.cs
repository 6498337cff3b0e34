namespace Veltarra.Game.Quests;

/// <summary>Shows a scene's hints over a cover, one at a time. Any press ends a hint; it pauses the area until then.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>The first phrase of the introduction, which a quest's offer follows.</summary>
    public const string IntroPhraseKey = "DLG_Tutor_GameIntro_2";

    public required SceneObject coverObject;
    public required SceneObject textParent;

    /// <summary>Given to the lifted elements.</summary>
    public int sortingOrder = 9;
    public List<TutorialChain> tutorials = [];

    private readonly List<Lift> canvases = [];
    private readonly List<string> curChainKeys = [];
    private TutorialChain? currentTutorialChain;
    private TutorialData? currentTutorial;
    private SceneObject? currentText;
    private bool isWaiting;
    private bool isAutoshow;
    private bool timeWosStopped;
    private long shownInFrame;

    /// <summary>Filled only while a tag is looked up.</summary>
    public static List<TutorialFinder> tutorialFinders
    {
        get => field ??= [];
        private set;
    }

    public bool IsShowing { get; private set; }

    /// <summary>Starts the chain at that step, once no dialogue or offer is in the way.</summary>
    public void CallTutorial(string key, int id, bool autoshow)
    {
        if (!Choose(key, id, autoshow))
            return;

        var ui = GeneralUI.Current;
        var isTalking = ui.dialoguePanel.SceneObject.IsActiveSelf;
        isWaiting = isTalking || ui.questOfferPanel.SceneObject.IsActiveSelf;
        if (!isWaiting)
            ShowTutorial();
        else if (
            isTalking
            && ui.dialoguePanel.CurrentDialogue?.phrases is not [{ defaultPhrase.textKey: IntroPhraseKey }, ..]
        )
            EventManager.OnCompliteDialog += WaitEndDialogue;
        else
            EventManager.OnCloseOfferQuestPanel += WaitEndDialogue;
    }

    /// <summary>Shows the whole chain at once, also the steps that have been shown before.</summary>
    public void CallTutorial(string key)
    {
        if (Choose(key, 0, autoshow: false))
            ShowTutorial();
    }

    public void WaitEndDialogue()
    {
        StopWaiting();
        ShowTutorial();
    }

    public void ShowTutorial()
    {
        if (currentTutorialChain is not { } chain || currentTutorial is not { } step)
            return;

        timeWosStopped = MissionManager.instance is not null && Clock.TimeScale == 1;
        if (timeWosStopped)
            MissionManager.Current.StopTime();
        step.OnStartTutorialEvent.Invoke();
        MarkShown(chain, step);
        currentText = step.textPrefab.Instantiate(textParent);
        StartRoutine(HighlightLater(step));
        coverObject.SetActive(true);
        (IsShowing, RaycastManager.stopRaycasts, shownInFrame) = (true, true, Clock.FrameNumber);
    }

    public void HideTutorial()
    {
        if (!IsShowing || currentTutorialChain is not { } chain || currentTutorial is not { } step)
            return;

        if (timeWosStopped)
            MissionManager.instance?.StartTime();
        step.OnEndTutorialEvent.Invoke();
        currentText?.Destroy();
        Dehighlight();
        coverObject.SetActive(false);
        IsShowing = false;

        currentTutorial = chain.After(step, skipped: isAutoshow ? chain.SaveData?.ids ?? [] : []);
        if (currentTutorial is not null)
        {
            ShowTutorial();
            return;
        }

        if (curChainKeys is [var waiting, ..])
        {
            curChainKeys.RemoveAt(0);
            CallTutorial(waiting);
        }

        StartRoutine(AllowTapsAfterRelease());
    }

    public void Highlight(IEnumerable<SceneObject> objects) =>
        canvases.AddRange(objects.Select(element => element.Add(new Lift { SortingOrder = sortingOrder })));

    public void HighlightByTag(List<string> tags)
    {
        tutorialFinders.Clear();
        foreach (var tag in tags)
        {
            EventManager.OnCallTutorialHighlight?.Invoke(tag);
            Highlight(tutorialFinders.Where(finder => finder.key == tag).Select(finder => finder.SceneObject));
        }

        tutorialFinders.Clear();
    }

    public void Dehighlight()
    {
        canvases.ForEach(lift => lift.RemoveComponent());
        canvases.Clear();
    }

    protected override void OnCreated() => tutorials.ForEach(chain => chain.Subscribe(this));

    protected override void OnDestroyed()
    {
        tutorials.ForEach(chain => chain.Desubscribe());
        StopWaiting();

        // The top bar outlives the scene, and so does the flag.
        Dehighlight();
        RaycastManager.stopRaycasts = false;
    }

    protected override void OnFrame()
    {
        if (IsShowing && Pointer.WasPressed && Clock.FrameNumber > shownInFrame)
            HideTutorial();
    }

    private static void MarkShown(TutorialChain chain, TutorialData step)
    {
        var record = chain.SaveData;
        if (record is null)
            GameManager.GameInfo.complitedTutorialChains.Add(record = new TutorialChainSaveData(chain.key));
        if (!record.ids.Contains(step.id))
            record.ids.Add(step.id);
    }

    /// <summary>Makes that step the current one. While another is shown or waiting, its chain is queued instead.</summary>
    private bool Choose(string key, int id, bool autoshow)
    {
        if (IsShowing || isWaiting)
        {
            if (!curChainKeys.Contains(key) && !(isWaiting && key == currentTutorialChain?.key))
                curChainKeys.Add(key);
            return false;
        }

        isAutoshow = autoshow;
        currentTutorialChain = tutorials.Find(chain => chain.key == key);
        currentTutorial = currentTutorialChain?.tutorialDatas.ElementAtOrDefault(id);
        if (currentTutorialChain is null)
            Log.Error($"Не найдена цепочка туториалов с ключем {key}");
        else if (currentTutorial is null)
            Log.Error($"Не найден туториал с ключем {id}");
        return currentTutorial is not null;
    }

    private void StopWaiting()
    {
        isWaiting = false;
        EventManager.OnCloseOfferQuestPanel -= WaitEndDialogue;
        EventManager.OnCompliteDialog -= WaitEndDialogue;
    }

    /// <summary>A frame later, a panel that has just opened has drawn its rows.</summary>
    private IEnumerable<Wait> HighlightLater(TutorialData step)
    {
        yield return Wait.Frame;
        if (!IsShowing || step != currentTutorial)
            yield break;

        Highlight(step.highlightingElements);
        HighlightByTag(step.highlightTags);
    }

    /// <summary>The tap that ended the last hint must not reach the world.</summary>
    private static IEnumerable<Wait> AllowTapsAfterRelease()
    {
        while (Pointer.IsDown)
            yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Frame;
        RaycastManager.stopRaycasts = false;
    }
}
