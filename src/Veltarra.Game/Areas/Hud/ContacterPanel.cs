namespace Veltarra.Game.Areas;

/// <summary>Slides in with the target's name, its distance and the one thing that can be done with it.</summary>
public sealed class ContacterPanel : Component
{
    public required Button useButton;
    public required Label textDist;
    public required Label textInButton;
    public required Label textInHead;

    /// <summary>A child of this object, since it is switched off while it is out of sight.</summary>
    public required UiRect panelRTransform;
    public required Vector2 hiddingPanelPos;
    public required Vector2 showingPanelPos;

    /// <summary>Seconds for the whole way.</summary>
    public float moovingPanelTime = 0.5f;

    public required Color nearColor;
    public required Color farColor;

    /// <summary>Says why the action cannot be used from afar.</summary>
    public required SceneObject tooFarHint;

    private Routine? moovingCoroutine;
    private Action? OnClickAction;
    private bool interactable;
    private int? shownDistance;

    /// <summary>The object that the panel is shown for.</summary>
    public SceneObject? CurOnject { get; private set; }

    /// <param name="interactable">False if the target refuses, however near the player is.</param>
    public void ShowPanel(SceneObject target, Action? action, string buttonText, string headText, bool interactable)
    {
        (CurOnject, OnClickAction, this.interactable) = (target, action, interactable);
        textInButton.Text = buttonText;
        textInHead.Text = headText;
        SetInteractable(interactable);
        SlideTo(showingPanelPos);
    }

    public void HidePanel()
    {
        CurOnject = null;
        SlideTo(hiddingPanelPos);
    }

    public void SetInteractable(bool value) => useButton.Interactable = value && interactable;

    public void ShowDistance(int distance, bool isInReach)
    {
        if (distance != shownDistance)
            textDist.Text = StaticMethods.ReductionOfNumbers(distance);
        shownDistance = distance;
        textDist.Color = isInReach ? nearColor : farColor;
        tooFarHint.SetActive(!isInReach);
        SetInteractable(isInReach);
    }

    public void ClickButton() => OnClickAction?.Invoke();

    protected override void OnEnabled() => EventManager.OnClickAtEmpty += HidePanel;

    protected override void OnDisabled() => EventManager.OnClickAtEmpty -= HidePanel;

    private void SlideTo(Vector2 goal)
    {
        moovingCoroutine?.Stop();
        moovingCoroutine = StartRoutine(Slide(goal));
    }

    private IEnumerable<Wait> Slide(Vector2 goal)
    {
        var speed = Vector2.Distance(hiddingPanelPos, showingPanelPos) / moovingPanelTime;
        panelRTransform.SceneObject.SetActive(true);
        while (!panelRTransform.AnchoredPosition.IsNear(goal))
        {
            panelRTransform.AnchoredPosition += (goal - panelRTransform.AnchoredPosition).ClampedTo(
                speed * Clock.FrameTime
            );
            yield return Wait.Frame;
        }

        panelRTransform.AnchoredPosition = goal;
        panelRTransform.SceneObject.SetActive(goal == showingPanelPos);
    }
}
