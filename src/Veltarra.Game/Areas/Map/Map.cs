/*
 * Shows the area map and keeps its quest list, pins, zones and player markers in step. ShowMap
 * begins the pause, looks up the area and redraws everything; HideMap ends the pause and clears
 * the zones. Choosing a quest in the list calls back into SelectQuestButton, which tracks that
 * quest and draws its pointers. Pins and zones belong to the selected quest, so both are cleared
 * before another's are drawn.
 */
namespace Veltarra.Game.Areas;

/// <summary>The current area from above, with the taken quests, their pointers and the player's own.</summary>
public sealed class Map : Component
{
    public const float UsualScale = 0.3f;

    /// <summary>
    /// The furthest world coordinate drawn on either axis. At the usual scale of 0.3 the map
    /// reaches 1500 units from its centre.
    /// </summary>
    private const float Extent = 5000;

    public required Label areaNameText;
    public required QuestsScrollForMap questsScroll;
    public required ZoneDrawerForMap zoneDrawer;

    /// <summary>Map units to a world unit.</summary>
    public float sceneScale = UsualScale;

    public PlayerMarkerOnMap playerMarker = null!;
    public CustomPointerMaker customPointerMaker = null!;
    public UiRect customPointer = null!;
    public required Template<UiRect> questPointerPrefab;
    public required ScrollView _scrollRectComponent;
    public required UiRect _container;

    private readonly List<UiRect> questPointers = [];

    public MissionInfo? currentAreaInfo { get; private set; }

    public void ShowMap()
    {
        AreaPause.Begin();
        // Set before the redraw, because zone and object pointers are looked up in this area's
        // data.
        currentAreaInfo = AreasStorage.GetAreaDataByKey(GameManager.GameInfo.CurrentAreaKey ?? "");
        SceneObject.SetActive(true);
        StartingRedraw();
        EventManager.OnShowMap?.Invoke();
    }

    public void HideMap()
    {
        AreaPause.End();
        SceneObject.SetActive(false);
        zoneDrawer.Clear();
        EventManager.OnHideMap?.Invoke();
    }

    public void RedrawMarkers()
    {
        var pointer = GameManager.GameInfo.customPointer;
        customPointer.SceneObject.SetActive(pointer.pointerType != PointerType.none);
        customPointer.AnchoredPosition = WorldPositionToLocalMapPosition(pointer.worldPosition);
    }

    public void RemoveCustomPointer()
    {
        // A blank record rather than null, since RedrawMarkers reads its type, finds none and
        // hides the marker.
        GameManager.GameInfo.customPointer = new PointerData();
        RedrawMarkers();
        EventManager.OnRemoveCustomPointer?.Invoke();
    }

    public void EmptyClick(Vector2 mousePos) => customPointerMaker.ShowMarkerAsNew(_container.ScreenToLocal(mousePos));

    /// <summary>Scrolls the target to the middle of the view, as far as the map's edges allow.</summary>
    public void SnapTo(UiRect target)
    {
        // Both points are taken in the view's space, and their difference brings the target to its
        // origin. With the container at X 100 and the target at 400, the container moves to -300,
        // and the target, 300 to its right, lands on 0.
        var view = _scrollRectComponent.Rect;
        _container.AnchoredPosition =
            view.ScreenToLocal(_container.ScreenPosition) - view.ScreenToLocal(target.ScreenPosition);
        // Not a line to drop as idle: the offset above knows no limits, and only this assignment
        // can hold the map to its edges.
        _scrollRectComponent.Position = _scrollRectComponent.Position;
    }

    public void SelectQuestButton(QuestController quest)
    {
        ClearQuestPointers();
        zoneDrawer.Clear();
        // Tracking changes before the icons are redrawn, as they show each quest's saved track
        // flag.
        QuestsManager.Current.SetTrackedQuest(quest);
        questsScroll.RedrawTrackIcon();
        quest.GetPointerDatas().ForEach(DrawPointer);
    }

    public void ClearQuestPointers()
    {
        questPointers.ForEach(pointer => pointer.SceneObject.Destroy());
        questPointers.Clear();
    }

    /// <summary>
    /// World X and Z become map X and Y. Each axis is clamped before scaling, so at scale 0.3 a
    /// place at X 6000 is drawn at 1500, on the border.
    /// </summary>
    public Vector2 WorldPositionToLocalMapPosition(Vector3 worldPosition) =>
        Vector2.Clamp(worldPosition.XZ, new(-Extent), new(Extent)) * sceneScale;

    // A quest that is handed in over the open map must not stay there to be tracked.
    protected override void OnEnabled()
    {
        EventManager.OnRemoveQuest += RedrawQuests;
        EventManager.OnTakeNewQuest += RedrawQuests;
    }

    protected override void OnDisabled()
    {
        EventManager.OnRemoveQuest -= RedrawQuests;
        EventManager.OnTakeNewQuest -= RedrawQuests;
    }

    private void RedrawQuests()
    {
        ClearQuestPointers();
        zoneDrawer.Clear();
        // Must be set before RedrawList, which clicks the tracked quest's button; through this
        // handler that click draws the pins just cleared.
        questsScroll.OnSelectButton = SelectQuestButton;
        questsScroll.RedrawList(QuestsManager.Current.GetTakenQuests());
    }

    private void StartingRedraw()
    {
        RedrawQuests();
        areaNameText.Text = $"{LocalizationManager.Localize("Area")} '{currentAreaInfo?.AreaName}'";
        customPointerMaker.SceneObject.SetActive(false);
        playerMarker.Redraw();
        // Comes after the marker's Redraw, or the view would centre on its former place.
        SnapTo(playerMarker.Rect);
        RedrawMarkers();
    }

    private void DrawPointer(PointerData pointer)
    {
        // A zone or object that the current area does not have matches no case, and nothing is
        // drawn for it.
        switch (pointer.pointerType)
        {
            case PointerType.position:
                Pin(WorldPositionToLocalMapPosition(pointer.worldPosition));
                break;
            case PointerType.zone when currentAreaInfo?.zoneDatas.Find(zone => zone.key == pointer.zoneKey) is { } zone:
                // Zone centres are used as they stand, without scale or clamp, just as the zone
                // drawer places its picture.
                Pin(zone.center.XZ);
                zoneDrawer.DrawZone(zone);
                break;
            case PointerType.areaObject when currentAreaInfo?.GetAreaObjData(pointer.objectKey) is { } place:
                Pin(WorldPositionToLocalMapPosition(place.worldPosition));
                break;
        }
    }

    private void Pin(Vector2 position)
    {
        var pin = questPointerPrefab.Instantiate(_container.SceneObject);
        pin.AnchoredPosition = position;
        pin.SceneObject.SetActive(true);
        questPointers.Add(pin);
    }
}
