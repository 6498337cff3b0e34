namespace Veltarra.Game.Stations;

/// <summary>The chart of points. A click on one opens the start panel for it.</summary>
public sealed class ExpeditionMap : Component
{
    public required StartExpeditionPanel expeditionSelection;
    public required ExpeditionPointOnMapButton[] expeditionPoints;

    public void RedrawPoints()
    {
        foreach (var point in expeditionPoints)
            point.Redraw(OnClickAtPoint);
    }

    public void OnClickAtPoint(ExpeditionPointOnMapButton point) => expeditionSelection.Open(point.ExpeditionPointData);

    protected override void OnEnabled() => RedrawPoints();
}
