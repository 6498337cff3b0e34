namespace Veltarra.Game.Stations;

/// <summary>The ghost of a module that is being placed.</summary>
public sealed class ModuleVisual : Component
{
    /// <summary>The part that a snap point moves.</summary>
    public required Placement body;

    private List<ConnectingPoint> connectingPoints = [];

    public CollisionChecker CollisionChecker => field ??= Require<CollisionChecker>();

    /// <summary>Hides the points with these ids, and shows the others.</summary>
    public void RedrawConnectingsVisibility(List<int> pointIds) =>
        connectingPoints.ForEach(point => point.SceneObject.SetActive(!pointIds.Contains(point.id)));

    protected override void OnCreated()
    {
        connectingPoints = SceneObject.GetAllInChildren<ConnectingPoint>();
        foreach (var point in connectingPoints)
        {
            point.trigger.thisRenderer.Material = BuildingSettings.VisualConnectMaterial;
            point.trigger.SceneObject.SetActive(true);
        }
    }
}
