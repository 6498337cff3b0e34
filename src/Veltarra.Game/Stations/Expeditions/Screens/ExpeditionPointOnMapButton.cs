/*
 * Draws one point of the chart with its type icon and possible rewards, and reports clicks on it.
 * Redraw also stores the click callback, so ClickThis does nothing before the first Redraw.
 */
namespace Veltarra.Game.Stations;

public sealed class ExpeditionPointOnMapButton : Component
{
    public required Image typeIcon;
    public required Template<IconAndCount> rewardIconPrefab;
    public required SceneObject rewardsIconContent;

    private Action<ExpeditionPointOnMapButton>? OnPointClicked;

    public required ExpeditionPointData ExpeditionPointData { get; init; }

    public void Redraw(Action<ExpeditionPointOnMapButton> onClick)
    {
        OnPointClicked = onClick;
        typeIcon.Sprite = ExpeditionPointData.TypeIcon;
        RedrawResources();
    }

    public void RedrawResources() => ExpeditionPointData.ShowRewards(rewardIconPrefab, rewardsIconContent);

    public void ClickThis() => OnPointClicked?.Invoke(this);
}
