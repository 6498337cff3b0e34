namespace Veltarra.Game.Stations;

public abstract partial class ModuleBase
{
    /// <summary>Hangs it on the point, and frees the one that it hung on. An unknown snap point counts as the first.</summary>
    public void AttachTo(ConnectingPoint point, Vector3 rotation, int snapIndex)
    {
        ConnectedPoint?.currentModule = null;
        (ConnectedPoint, point.currentModule) = (point, this);
        RotationSide = rotation;
        SnapPointIndex = snapIndex > 0 && snapIndex < snapPoints.Length ? snapIndex : 0;

        SceneObject.SetParent(point.connectedPoint.SceneObject, keepWorldPose: false);
        Placement.SetLocal(Vector3.Zero, Quaternion.Euler(rotation));
        MoveToSnapPoint(body, SnapPointIndex);
    }

    /// <summary>Places a body, its own or a ghost's, as that snap point says.</summary>
    public void MoveToSnapPoint(Placement moved, int snapIndex)
    {
        if (snapPoints.Length > 1)
            moved.SetLocal(snapPoints[snapIndex].LocalPosition, snapPoints[snapIndex].LocalRotation);
    }

    /// <summary>Shows the triggers where such a module may go, and hides the others.</summary>
    public void EnableBuildingTriggers(ModuleData selectedModuleData)
    {
        foreach (var point in connectingPoints)
        {
            point.trigger.SceneObject.SetActive(
                point.Module is null
                    && point.Suits(selectedModuleData)
                    && !ConnectingBlockedBySnap(point, SnapPointIndex)
            );
        }
    }

    public void DisableBuildingTriggers()
    {
        foreach (var point in connectingPoints)
            point.trigger.SceneObject.SetActive(false);
    }

    public bool ConnectingBlockedBySnap(ConnectingPoint point, int snapIndex) =>
        snapPoints.Length > 1 && point.blockingSnapPoint == snapPoints[snapIndex];

    /// <summary>Replaces the list's content.</summary>
    public void GetBlockedConnectingIds(int snapIndex, List<int> ids)
    {
        ids.Clear();
        ids.AddRange(
            connectingPoints.Where(point => ConnectingBlockedBySnap(point, snapIndex)).Select(point => point.id)
        );
    }

    /// <summary>The first trigger that is shown, whatever the recipe.</summary>
    public BuildingTrigger? GetFirstActiveSuitableBuildTrigger(RecipeDataModule recipe) =>
        Array.Find(connectingPoints, static point => point.trigger.SceneObject.IsActiveSelf)?.trigger;
}
