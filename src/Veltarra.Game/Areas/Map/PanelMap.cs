/*
 * Opens a chart with its info panel closed, remembers which point was selected, and can mark that
 * point as opened. The other types hold the panel's text labels and the data of one point.
 */
namespace Veltarra.Game.Areas;

/// <summary>A chart on which one of several areas is chosen. With a single area, no scene holds it.</summary>
public sealed class PanelMap : Component
{
    public required PanelInfoOfMapPoint pointInfoPanel;
    public List<PointOnMap> pointsOnMap = [];
    public List<PointOnMap> pointsOnMapAliens = [];
    public PointOnMap? selectedPoint;

    public void OpenPanelMap()
    {
        CloseInfoPanel();
        SceneObject.SetActive(true);
    }

    public void SetPointInfo(PointOnMap point) => selectedPoint = point;

    public void GoToStartMissionPanel() => CloseInfoPanel();

    public void CloseInfoPanel() => pointInfoPanel.SceneObject.SetActive(false);

    public void InventPoint()
    {
        // With nothing selected the assignment is skipped, yet the game is still saved.
        selectedPoint?.pointState = MapPointState.opened;
        GameManager.SaveGame();
    }
}

public sealed class PanelInfoOfMapPoint : Component
{
    public List<Label> textsInContentResource = [];

    public void CleareList()
    {
        // Destroy the labels first: once the list is empty, nothing here can reach them.
        textsInContentResource.ForEach(text => text.SceneObject.Destroy());
        textsInContentResource.Clear();
    }
}

public sealed class PointOnMap : Component
{
    public required MissionInfo missionInfo;
    public List<PointOnMap> previousPoints = [];
    public Group? canvasGroup;
    public bool canBeOpening;
    /// <summary>
    /// Set explicitly, since the enum starts at 1 and its zero value has no name.
    /// </summary>
    public MapPointState pointState = MapPointState.hide;
}

public enum MapPointState
{
    opened = 1,
    show = 2,
    hide = 3,
}
