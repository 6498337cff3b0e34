/*
 * Turns pointer records into radar markers and spinning objects in space. Quest pointers are
 * rebuilt from the tracked quest whenever it changes or the map closes, while the player's own
 * pointer is read from the game's data. Every quest record goes to the radar, but only those of
 * the position type get an object in space. The two lists are therefore kept apart: one is
 * refilled on each redraw, the other only adjusted.
 */
namespace Veltarra.Game.Areas;

/// <summary>Shows the tracked quest's pointers and the player's own pointer, in space and on the radar.</summary>
public sealed class PointersManager : Component
{
    public required PointerObject customPointer;
    public required Template<PointerObject> questPointerPrefab;

    private readonly List<PointerData> questPointerDatas = [];
    private readonly List<PointerObgectInfo> questPointerObjects = [];

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public RadarObjectCustomPointer CuspomPointerRadarObject =>
        field ??= customPointer.Require<RadarObjectCustomPointer>();

    public void AddPointerData(PointerData pointerData)
    {
        questPointerDatas.Add(pointerData);
        // List and radar change together here and in RemovePointerData; altering the list alone
        // would leave a marker on the radar.
        Radar.AddQuestMarker(pointerData);
    }

    public void AddPointerDatas(List<PointerData> pointerDatas) => pointerDatas.ForEach(AddPointerData);

    public void RemovePointerData(PointerData pointerData)
    {
        questPointerDatas.Remove(pointerData);
        Radar.RemoveQuestMarker(pointerData);
    }

    public void ClearPointerDatas()
    {
        // Takes the last record until none is left, because each removal changes the list and a
        // foreach over it would throw.
        while (questPointerDatas is [.., var last])
            RemovePointerData(last);
    }

    public void RedrawAllPointers()
    {
        RedrawQuestPointers();
        SwitchCustomPointer();
    }

    /// <summary>A marker belongs to its very record, so one that was reached stays hidden for as long as that lasts.</summary>
    public void RedrawQuestPointers()
    {
        // With no tracked quest the list stays empty, so every object in space counts as stale
        // below and is destroyed.
        ClearPointerDatas();
        if (QuestsManager.instance?.TrackedQuest is { } quest)
            AddPointerDatas(quest.GetPointerDatas());

        var positions = questPointerDatas.FindAll(pointer => pointer.pointerType == PointerType.position);
        foreach (
            var pointer in positions.Where(pointer =>
                !questPointerObjects.Exists(shown => shown.pointerData == pointer)
            )
        )
        {
            var marker = questPointerPrefab.Instantiate(SceneObject);
            marker.ShowPointer(pointer.worldPosition, null);
            questPointerObjects.Add(new(pointer, marker));
        }

        // FindAll returns a separate list, which allows removal from the original inside the loop.
        foreach (var stale in questPointerObjects.FindAll(shown => !positions.Contains(shown.pointerData)))
        {
            stale.pointerObject.SceneObject.Destroy();
            questPointerObjects.Remove(stale);
        }
    }

    public void SwitchCustomPointer()
    {
        var pointer = GameManager.GameInfo.customPointer;
        // A pointer set in another area stays in the game's data and is only hidden here.
        if (pointer.pointerType == PointerType.none || pointer.areaKey != MissionManager.Current.missionInfo.key)
        {
            customPointer.HidePointer();
            return;
        }

        // On arrival the map blanks the record and raises OnRemoveCustomPointer, which leads back
        // to this method, and the marker is then hidden by its type.
        customPointer.ShowPointer(pointer.worldPosition, GeneralUI.Current.map.RemoveCustomPointer);
        Radar.AddMarker(CuspomPointerRadarObject);
    }

    protected override void OnStarted()
    {
        Listen(true);
        SwitchCustomPointer();
        RedrawQuestPointers();
    }

    protected override void OnDisabled() => Listen(false);

    /// <summary>
    /// Adds or removes the same four handlers by the flag, so the two sides cannot drift apart.
    /// </summary>
    private void Listen(bool sign)
    {
        EventManager.UseAction(EventTrigger.OnChangeTrackedQuest, RedrawQuestPointers, sign);
        EventManager.UseAction(EventTrigger.OnChangeQuestDinamic, RedrawQuestPointers, sign);
        EventManager.UseAction(EventTrigger.OnHideMap, RedrawAllPointers, sign);
        EventManager.UseAction(EventTrigger.OnRemoveCustomPointer, SwitchCustomPointer, sign);
    }

    private sealed record PointerObgectInfo(PointerData pointerData, PointerObject pointerObject);
}
