namespace Veltarra.Game.Interface;

/// <summary>The strip in which a speaker says a short line, while a marker follows the speaker in the world.</summary>
public sealed class PanelMessage : Component
{
    public const float UsualSeconds = 4;

    public required ChangeableMaterialImage icon;
    public required Label textMessage;
    public required Image iconSpeaking;
    public required Button callButton;

    private readonly List<Call> calls = [];
    private Call? curCall;
    private Placement? speakerTransform;
    private Vector3 lastMessangerPoint;
    private float timer = 1;
    private Routine? curShowing;
    private TypeMessage? curTypeMessage;

    public MessageStorage MessageStorage => MessageStorage.Current;

    /// <summary>Ignored while a call waits or a line of the same kind is showing. The seconds are game time.</summary>
    public void ShowMessage(
        TypeMessage type,
        Sprite? portrait,
        Placement? speaker,
        float seconds = UsualSeconds,
        bool applyMaterial = false
    )
    {
        if (calls.Count > 0 || curTypeMessage == type)
            return;

        curTypeMessage = type;
        Present(MessageStorage.GetMessage(type) ?? "", portrait, speaker);
        icon.ApplyMaterial(applyMaterial);
        ShowFor(seconds);
    }

    /// <summary>Ignored while a call waits.</summary>
    /// <param name="shown">Hears when the text has stayed its time, unless another line cut it short.</param>
    public void ShowMessage(string text, Sprite? portrait, float seconds, Action? shown = null)
    {
        if (calls.Count > 0)
            return;

        Present(text, portrait, speaker: null);
        ShowFor(seconds, shown);
    }

    /// <summary>Whether the strip shows nothing: no line, no tutorial's text and no call.</summary>
    public bool IsIdle => !SceneObject.IsActiveSelf;

    /// <summary>The text stays until the control with that key is clicked, which then runs the actions.</summary>
    public void ShowTutorial(
        string text,
        Sprite? portrait,
        string checkerKey,
        Action? action = null,
        Action? secondAction = null
    )
    {
        // The kind of a line that it cuts short stays noted, and holds back that kind until a line of another has run.
        Present(text, portrait, speaker: null);
        EventManager.OnShowMessagePanel?.Invoke();
        if (checkerKey == "")
            return;

        if (Stage.FindAll<TutorialClickChecker>().Find(found => found.key == checkerKey) is { } checker)
            checker.ClickAction = CloseTutorial + action + secondAction;
        else
            Log.Error($"Не найден туториал чекер по ключу {checkerKey}");
    }

    /// <summary>Only hides: a call that the text covered stays in the queue.</summary>
    public void CloseTutorial() => HidePanel();

    public Call ShowCallMessage(string text, Sprite? portrait, DialogueConstructor? dialogue, Placement? speaker)
    {
        var call = new Call(text, portrait, dialogue, speaker);
        calls.Add(call);
        if (calls.Count == 1)
            Activate(call);

        return call;
    }

    public void ClickCallButton()
    {
        if (curCall is not { } call)
            return;

        call.dialogue?.ShowDialogue();
        RemoveCall(call);
    }

    /// <summary>The latest of the calls that still wait takes its place; with none left, none is held.</summary>
    public void RemoveCall(Call call)
    {
        calls.Remove(call);
        if (calls is [.., var latest])
            Activate(latest);
        else
        {
            curCall = null;
            HidePanel();
        }
    }

    public void SwitchCallButton(bool isOn) => callButton.SceneObject.SetActive(isOn);

    protected override void OnAfterCamera()
    {
        // The marker stays where a speaker was last, if the speaker dies in the middle of a line.
        if (speakerTransform.Exists())
            lastMessangerPoint = speakerTransform.Position;

        if (iconSpeaking.SceneObject.IsActiveSelf && Camera.Main is { } camera)
            iconSpeaking.Rect.ScreenPosition = camera.WorldToScreen(lastMessangerPoint).AsVector2();
    }

    private void Activate(Call call)
    {
        curCall = call;
        Present(call.messageText, call.newIconSpeaker, call.newSpeakerTransform);
        SwitchCallButton(true);
    }

    private void Present(string text, Sprite? portrait, Placement? speaker)
    {
        curShowing?.Stop();
        speakerTransform = speaker;
        lastMessangerPoint = speaker?.Position ?? default;
        iconSpeaking.SceneObject.SetActive(speaker.Exists());
        (textMessage.Text, icon.Image.Sprite) = (text, portrait);
        icon.ApplyMaterial(false);
        SwitchCallButton(false);
        SceneObject.SetActive(true);
        GeneralAudioManager.instance?.PlayShowMessage();
    }

    private void ShowFor(float seconds, Action? shown = null)
    {
        EventManager.OnShowMessagePanel?.Invoke();
        timer = seconds;
        curShowing = StartRoutine(CountDown(shown));
    }

    private IEnumerable<Wait> CountDown(Action? shown)
    {
        while (timer > 0)
        {
            timer -= Clock.FrameTime;
            yield return Wait.Frame;
        }

        curTypeMessage = null;
        HidePanel();
        shown?.Invoke();
    }

    private void HidePanel()
    {
        SceneObject.SetActive(false);
        EventManager.OnHideMessagePanel?.Invoke();
    }
}
