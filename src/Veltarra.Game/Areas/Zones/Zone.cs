namespace Veltarra.Game.Areas;

/// <summary>A named region that knows when the player is in it. Its object's rotation and scale do not count.</summary>
public sealed class Zone : Component, IAreaObject
{
    private const int FreePlaceTries = 1000;

    public required string key;
    public required ZoneShape shape;

    /// <summary>Whether the map has a picture of it.</summary>
    public bool generateSprite = true;

    /// <summary>The layers that make a point occupied.</summary>
    public LayerMask maskForCheckPointFree;
    public Action? OnPlayerEnterAction;
    public Action? OnPlayerExitAction;
    public Action? OnPlayerStayAction;
    public readonly BindableEvent OnPlayerEnter = new();
    public readonly BindableEvent OnPlayerExit = new();
    public readonly BindableEvent OnPlayerStay = new();

    public string Key => key;

    public string Type
    {
        get => "";
        set { }
    }

    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;
    public Vector3 Center => Placement.Position;

    /// <summary>False until the ship has moved, even if it starts inside.</summary>
    public bool PlayerInZone { get; private set; }

    /// <param name="position">Relative to <see cref="Center"/>.</param>
    public bool CheckPositionInZone(Vector3 position) => shape.Contains(position.XZ);

    public bool IsInZone(Vector3 worldPosition) => CheckPositionInZone(worldPosition - Center);

    public Vector3 GetRandomPosition()
    {
        if (shape.TriangleCount == 0)
        {
            Log.Error("triIndex should never be -1");
            return Center;
        }

        var point = shape.DrawPoint(static () => Rng.Value);
        return Center + new Vector3(point.X, 0, point.Y);
    }

    /// <summary>A point with nothing within the radius; the centre if none is found.</summary>
    public Vector3 GetRandomFreePosition(float radius)
    {
        if (shape.TriangleCount == 0)
            return GetRandomPosition();

        var occupants = new List<Collider>();
        for (var i = 0; i < FreePlaceTries; i++)
        {
            var point = GetRandomPosition();
            if (Probe.Sphere(point, radius, maskForCheckPointFree, into: occupants).Count == 0)
                return point;
        }

        Log.Error("Not found free place in zone! Zone key: " + key);
        return Center;
    }

    protected override void OnEnabled()
    {
        EventManager.OnChangePlayerShipPosition += FollowPlayer;
        AreaObjectManager.AddObject(this);
    }

    protected override void OnDisabled()
    {
        EventManager.OnChangePlayerShipPosition -= FollowPlayer;
        AreaObjectManager.RemoveObject(this);
    }

    protected override void OnFrame()
    {
        if (PlayerInZone)
            Announce(OnPlayerStayAction, OnPlayerStay, EventManager.OnStayInZone);
    }

    private void FollowPlayer(Vector3 position)
    {
        var inside = IsInZone(position);
        if (inside == PlayerInZone)
            return;

        if (inside)
            Announce(OnPlayerEnterAction, OnPlayerEnter, EventManager.OnEnterZone);
        else
            Announce(OnPlayerExitAction, OnPlayerExit, EventManager.OnExitZone);
        PlayerInZone = inside;
    }

    private void Announce(Action? action, BindableEvent bound, Action<string>? global)
    {
        action?.Invoke();
        bound.Invoke();
        global?.Invoke(key);
    }
}
