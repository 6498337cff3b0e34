namespace Veltarra.Game.Stations;

/// <summary>Decides what the station's camera looks at.</summary>
public interface IObserveStationModule : IDestroyable
{
    void GetInformationAboutObject(IClickable clicked);

    void SetVirtualCameraTarget(Placement target);

    void SetVirtualCameraToStationCamera();
}
