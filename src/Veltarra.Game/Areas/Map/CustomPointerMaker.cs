namespace Veltarra.Game.Areas;

/// <summary>Appears where the map was clicked, and offers to put the player's pointer there.</summary>
public sealed class CustomPointerMaker : UiComponent
{
    public required Map map;

    private Vector3 currentWorldPos;

    public void ShowMarkerAsNew(Vector2 localPos)
    {
        SceneObject.SetActive(true);
        Rect.AnchoredPosition = localPos;
        currentWorldPos = new Vector3(localPos.X, 0, localPos.Y) / map.sceneScale;
    }

    public void AddNewPointer()
    {
        var areaKey = map.currentAreaInfo?.key ?? "";
        GameManager.GameInfo.customPointer = new PointerData(areaKey, currentWorldPos, PointerType.position, "", "");
        SceneObject.SetActive(false);
        map.RedrawMarkers();
    }
}
