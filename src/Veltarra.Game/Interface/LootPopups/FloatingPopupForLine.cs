/*
 * Init puts the chip in the line, and OnFrame counts its wait up to startFlyDelay, while AddValue
 * raises the amount and starts the wait over. StartFly then moves flyingPart to the fly parent,
 * leaves the root in the line as a slot and reports the item's key through the callback. Fly moves
 * the part until timeFly has passed, then joins it to the root again under the fly parent and
 * switches the root off, so that Init can use the chip again.
 */
namespace Veltarra.Game.Interface;

/// <summary>A chip that waits in the line for more of its item, then leaves its slot behind and floats away.</summary>
public sealed class FloatingPopupForLine : Component
{
    public required UiRect flyingPart;
    public required Image icon;
    public required Label textValue;
    public required Group canvasGroup;
    public required float speedFly;
    public required float timeFly;
    public required float startFlyDelay;

    /// <summary>Starts at no size, for something else to grow.</summary>
    public bool scalingIn;

    private string itemKey = "";
    private int currentValue;
    private float startFlyTimer;
    private bool isFlying;
    private PopupFlight flight;
    private Vector2 startPosition;
    private SceneObject? parentForFly;
    private Action<string>? OnStartFly;

    public BindableEvent OnAddValue { get; } = new();

    /// <summary>
    /// A value of startFlyDelay or more makes a waiting chip leave on its next frame.
    /// </summary>
    public float StartFlyTimer
    {
        set => startFlyTimer = value;
    }

    private UiRect thisRTransform => SceneObject.Rect;

    public FloatingPopupForLine Init(
        string key,
        Sprite? sprite,
        int value,
        UiRect line,
        UiRect flyParent,
        Action<string> onStartFly
    )
    {
        (itemKey, currentValue, parentForFly, OnStartFly) = (key, value, flyParent.SceneObject, onStartFly);
        (isFlying, startFlyTimer, flight, canvasGroup.Alpha) = (false, 0, default, 1);
        // Reunites the two parts first, as an earlier flight may have left flyingPart under the
        // fly parent.
        TakeSlot(line.SceneObject);
        thisRTransform.Width = 0;
        // The fitter, if there is one, is given the same zero width, so that its current size
        // agrees with the slot's.
        Get<ContentSizeFitterSmoothly>()?.SetCurrentSize(axis: 0, size: 0);
        icon.Sprite = sprite;
        RedrawValuText();
        SceneObject.SetActive(true);
        flyingPart.LocalPosition = Vector2.Zero;
        Placement.LocalScale = scalingIn ? Vector3.Zero : Vector3.One;
        return this;
    }

    /// <summary>
    /// During a flight this still changes the number shown, but it does not stop the flight.
    /// </summary>
    public void AddValue(int value)
    {
        OnAddValue.Invoke();
        startFlyTimer = 0;
        currentValue += value;
        RedrawValuText();
    }

    public void RedrawValuText() => textValue.Text = StaticMethods.ReductionOfNumbers(currentValue);

    public void StartFly()
    {
        // Changing the parent without keeping the world pose would make the part jump, so its
        // screen position is saved and put back.
        var place = flyingPart.ScreenPosition;
        flyingPart.SceneObject.SetParent(parentForFly, keepWorldPose: false);
        flyingPart.ScreenPosition = place;
        (startPosition, flight, isFlying) = (flyingPart.LocalPosition, default, true);
        OnStartFly?.Invoke(itemKey);
        // Dropped after the call, so that a later StartFly does not report the same key again.
        OnStartFly = null;
    }

    public void StartFlyInnidiately()
    {
        // A second start would reset the flight that is under way.
        if (isFlying)
            return;

        startFlyTimer = startFlyDelay;
        StartFly();
    }

    protected override void OnFrame()
    {
        if (isFlying)
            Fly();
        else if ((startFlyTimer += Clock.FrameTime) >= startFlyDelay)
            StartFly();
    }

    private void Fly()
    {
        flight.Advance(speedFly, timeFly, canvasGroup);
        // Computed from the fixed start and the total movement, not added to the last position.
        flyingPart.LocalPosition = startPosition + flight.Moved;
        if (flight.Timer < timeFly)
            return;

        isFlying = false;
        TakeSlot(parentForFly);
        SceneObject.SetActive(false);
    }

    private void TakeSlot(SceneObject? slotParent)
    {
        // The part returns under the root before the root moves, so the root carries it along to
        // the new parent.
        flyingPart.SceneObject.SetParent(SceneObject, keepWorldPose: false);
        SceneObject.SetParent(slotParent, keepWorldPose: false);
    }
}

public sealed class PoolFloatingPopupsForLine : PoolAreaObjects<FloatingPopupForLine>;
