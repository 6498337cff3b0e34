namespace Veltarra.Game.Areas;

/// <summary>A spinning marker in space, which goes when the player reaches it.</summary>
public sealed class PointerObject : Component
{
    public required Placement pointerObjectTransform;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotationSpeed;

    /// <summary>A squared distance.</summary>
    public float arrivedDistance = 500;

    private Action? OnArrivedAction;

    public void ShowPointer(Vector3 position, Action? arrivedActionArg)
    {
        OnArrivedAction = arrivedActionArg;
        SceneObject.SetActive(true);
        Placement.Position = position;
    }

    public void HidePointer() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        pointerObjectTransform.Turn(rotationSpeed * Clock.FrameTime);
        if (
            Vector3.DistanceSquared(Placement.Position, MissionManager.Current.player.Placement.Position)
            > arrivedDistance
        )
            return;

        OnArrivedAction?.Invoke();
        HidePointer();
    }
}
