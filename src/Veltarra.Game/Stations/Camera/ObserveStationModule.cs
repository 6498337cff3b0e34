/*
 * Listens to click and build events and points the camera rig at a placement. A click on empty
 * space, the removal of a module or the end of building returns the view to the station. The
 * building flag follows the start and stop events, and the handlers are attached only while the
 * component is enabled.
 */
namespace Veltarra.Game.Stations;

/// <summary>In building mode, brings the clicked module or point into the middle of the view.</summary>
public sealed class ObserveStationModule : Component, IObserveStationModule
{
    public required CameraRig _camera;
    public required Station _station;

    private bool _isBuildingMode;

    public void GetInformationAboutObject(IClickable clicked)
    {
        // The "or" belongs to the type pattern, so the building flag guards both types and not
        // just ModuleBase.
        if (_isBuildingMode && clicked is ModuleBase or BuildingTrigger)
            SetVirtualCameraTarget(((Component)clicked).Placement);
    }

    public void SetVirtualCameraTarget(Placement target) => _camera.LookAt = _camera.Follow = target;

    public void SetVirtualCameraToStationCamera() => SetVirtualCameraTarget(_station.Placement);

    protected override void OnEnabled()
    {
        EventManager.OnStartBuildState += EnterBuildingMode;
        EventManager.OnStopBuildState += ExitBuildingMode;
        EventManager.OnClickAtBuildingTrigger += GetInformationAboutObject;
        EventManager.OnClickAtModule += GetInformationAboutObject;
        EventManager.OnClickAtEmpty += SetVirtualCameraToStationCamera;
        EventManager.OnUninstallModule += SetVirtualCameraToStationCamera;
    }

    /// <summary>
    /// Must mirror OnEnabled: a handler left out here would still run while disabled, and would be
    /// attached twice after the next enabling.
    /// </summary>
    protected override void OnDisabled()
    {
        EventManager.OnStartBuildState -= EnterBuildingMode;
        EventManager.OnStopBuildState -= ExitBuildingMode;
        EventManager.OnClickAtBuildingTrigger -= GetInformationAboutObject;
        EventManager.OnClickAtModule -= GetInformationAboutObject;
        EventManager.OnClickAtEmpty -= SetVirtualCameraToStationCamera;
        EventManager.OnUninstallModule -= SetVirtualCameraToStationCamera;
    }

    private void EnterBuildingMode() => _isBuildingMode = true;

    private void ExitBuildingMode()
    {
        SetVirtualCameraToStationCamera();
        _isBuildingMode = false;
    }
}
