/*
 * Keeps two maps by object key: what is on screen, and which objects carry a mark from the pool. A
 * visibility report updates the first map and may place or return a mark at once. When either
 * quest event fires, CheckHighlighters tests both maps against the tracked quest again. OnFrame
 * keeps the placed marks on their objects.
 */
namespace Veltarra.Game.Areas;

/// <summary>Highlights the objects on screen that the tracked quest points at. Objects report their own visibility.</summary>
public sealed class AreaObjectHighlightManager : Component
{
    public required PoolAreaHighlighterts pool;

    private readonly Dictionary<string, ObjectHighlight> highlighters = [];
    private readonly Dictionary<string, IAreaObject> visibleObjects = [];

    public static AreaObjectHighlightManager? instance
    {
        get => field.OrNull();
        private set;
    }

    public void ObjectBecomeVisible(IAreaObject areaObject)
    {
        visibleObjects[areaObject.Key] = areaObject;
        if (CheckObjectInTarget(areaObject))
            AddNewHighlighter(areaObject);
    }

    public void ObjectBecomeInvisible(IAreaObject areaObject)
    {
        visibleObjects.Remove(areaObject.Key);
        RemoveHighlighter(areaObject);
    }

    public bool CheckObjectInTarget(IAreaObject areaObject) =>
        QuestsManager.instance?.TrackedQuest is { } quest && quest.CheckPointerToThisAreaObject(areaObject);

    public void AddNewHighlighter(IAreaObject areaObject)
    {
        // Checked before the pool is asked, because a second mark for the same key could not be
        // stored and would never go back.
        if (!highlighters.ContainsKey(areaObject.Key))
            highlighters.Add(areaObject.Key, new ObjectHighlight(areaObject, pool.GetObject()));
    }

    public void RemoveHighlighter(IAreaObject areaObject)
    {
        if (highlighters.Remove(areaObject.Key, out var placed))
            pool.ReturnObject(placed.highlight);
    }

    public void CheckHighlighters()
    {
        // Reverse copies the values before the first one is handed out, so RemoveHighlighter can
        // change the dictionary inside the loop. Stale marks return first, which lets the objects
        // added below reuse them.
        foreach (var placed in highlighters.Values.Reverse().Where(placed => !CheckObjectInTarget(placed.areaObject)))
            RemoveHighlighter(placed.areaObject);
        foreach (var areaObject in visibleObjects.Values.Where(CheckObjectInTarget))
            AddNewHighlighter(areaObject);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    protected override void OnFrame()
    {
        foreach (var placed in highlighters.Values)
            placed.SnapPosition();
    }

    private void Listen(bool sign)
    {
        EventManager.UseAction(EventTrigger.OnChangeTrackedQuest, CheckHighlighters, sign);
        EventManager.UseAction(EventTrigger.OnChangeQuestDinamic, CheckHighlighters, sign);
    }
}
