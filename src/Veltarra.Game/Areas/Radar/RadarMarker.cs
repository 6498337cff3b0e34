/*
 * Places a marker on the dial and colours it by its object's relation to the player. Init binds
 * the object and must come first. After that Radar calls Redraw each frame, which asks
 * CheckVisible and then sets the position and the leg; subclasses override single steps of this.
 */
namespace Veltarra.Game.Areas;

/// <summary>An object's icon on the radar, over a leg that is longer the nearer the object is.</summary>
public class RadarMarker : UiComponent
{
    public Image leg = null!;
    public Image icon = null!;
    public float maxDistanceVisibility = 5000;
    public float minLegSize = 5;
    public float maxLegSize = 75;
    public Color neutralColor;
    public Color enemyColor;
    public Color friendColor;
    public bool allwaysVisible;
    public RadarObject? curObject;

    protected Color RelationColor =>
        curObject?.GetObjectRelationType() switch
        {
            RadarObjectRelationType.enemy => enemyColor,
            RadarObjectRelationType.friend => friendColor,
            _ => neutralColor,
        };

    public virtual void Init(RadarObject radarObject)
    {
        curObject = radarObject;
        icon.Sprite = radarObject.icon;
        RedrawColor();
    }

    public virtual void Redraw(Placement player, float uiRadius)
    {
        var position = curObject!.Position;
        var distance = Vector2.Distance(player.Position.XZ, position);
        // Radar drives this call, so a hidden marker is still tested and can come back.
        if (!CheckVisible(distance))
            return;

        // At 250 of 1000 units, on a dial of radius 100, the marker sits 25 from the centre.
        var reach = uiRadius * Scalar.InverseLerp(0, Radar.MaxDistanceInside, distance);
        Rect.AnchoredPosition = Radar.Bearing(player, position) * reach;
        // The range runs from far to near: at 5000 the leg is 5, at 2500 it is 40 and at 0 it is
        // 75.
        RedrawLeg(Scalar.Lerp(minLegSize, maxLegSize, Scalar.InverseLerp(maxDistanceVisibility, 0, distance)));
    }

    public virtual void RedrawColor() => leg.Color = RelationColor;

    /// <summary>Shows or hides the marker, and says which.</summary>
    public virtual bool CheckVisible(float distance) => SwitchVisibility(IsInRange(distance));

    public virtual void RedrawLeg(float legHeight) => leg.Rect.SetSize(Axis.Horizontal, legHeight);

    public bool SwitchVisibility(bool value)
    {
        SceneObject.SetActive(value);
        return value;
    }

    protected bool IsInRange(float distance) => allwaysVisible || distance <= maxDistanceVisibility;
}

public class RadarMarkerShip : RadarMarker
{
    public override void RedrawColor() => leg.Color = icon.Color = RelationColor;
}

public sealed class RadarMarkerCustomPointer : RadarMarkerShip;
