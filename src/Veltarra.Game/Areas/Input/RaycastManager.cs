namespace Veltarra.Game.Areas;

/// <summary>Turns a tap that is clear of the interface into a click on whatever lies under it.</summary>
public sealed class RaycastManager : Component
{
    /// <summary>In pixels: a touch that moves this far is a slide.</summary>
    private const float SlideDistance = 10;

    /// <summary>While it is set, taps on the world are ignored.</summary>
    public static bool stopRaycasts;

    public required LayerMask layerMask;

    private Vector2 touchPosition;
    private bool checkCreatingRay;

    public float lastMovedDist { get; private set; }

    protected override void OnFrame()
    {
        if (Touches.Count != 1)
        {
            checkCreatingRay = false;
            return;
        }

        if (StaticMethods.IsPointerOverUIObject())
            return;

        var touch = Touches.All[0];
        if (touch.Phase == TouchPhase.Began)
            (checkCreatingRay, touchPosition) = (true, touch.Position);
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled && checkCreatingRay && !stopRaycasts)
            EndTouch(touch.Position);
    }

    private void EndTouch(Vector2 position)
    {
        checkCreatingRay = false;
        lastMovedDist = Vector2.Distance(touchPosition, position);
        if (lastMovedDist >= SlideDistance)
            return;

        if (ClickableAt(position) is not { } clickable)
        {
            EventManager.OnClickAtEmpty?.Invoke();
            return;
        }

        clickable.Click();
        if (clickable is ModuleBase)
            EventManager.OnClickAtModule?.Invoke(clickable);
        else if (clickable is BuildingTrigger)
            EventManager.OnClickAtBuildingTrigger?.Invoke(clickable);
    }

    private IClickable? ClickableAt(Vector2 position)
    {
        if (Camera.Main?.ScreenToRay(position) is not { } ray)
            return null;

        return Probe.Ray(ray.Origin, ray.Direction, out var hit, float.PositiveInfinity, layerMask)
            ? hit.Collider.SceneObject.GetInParents<IClickable>()
            : null;
    }
}
