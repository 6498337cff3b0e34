/*
 * Turns the player's yaw and the markers' bearings into positions on a strip whose width stands
 * for a full turn. OnStarted reads that width once to get the units per degree, and AddMarker
 * gives a marker its icon. From then on OnFrame scrolls the strip and moves and scales the icons.
 */
namespace Veltarra.Game.Areas;

/// <summary>A strip that scrolls with the heading. Its markers shrink with distance.</summary>
public sealed class Compass : Component
{
    private const float FullTurn = 360;

    public required Template<Image> iconPrefab;
    public required Image compassImage;
    public required Placement player;
    public float maxDistance = 500;
    public CompassMarker? testMarker;

    private readonly List<CompassMarker> markers = [];
    private float compassUnit;

    public void AddMarker(CompassMarker marker)
    {
        marker.image = iconPrefab.Instantiate(compassImage.SceneObject);
        marker.image.Sprite = marker.icon;
        markers.Add(marker);
    }

    /// <summary>From the strip's middle; positive to the right.</summary>
    public float GetPosOnCompass(CompassMarker marker)
    {
        var way = (marker.Placement.Position - player.Position) with { Y = 0 };
        // The signed angle runs from -180 to 180 degrees, so on a strip 720 wide a marker 90
        // degrees to the right lands at 180.
        return compassUnit * (player.Forward with { Y = 0 }).SignedAngleTo(way, Vector3.Up);
    }

    protected override void OnStarted()
    {
        compassUnit = compassImage.Rect.Size.X / FullTurn;
        if (testMarker.Exists())
            AddMarker(testMarker);
    }

    protected override void OnFrame()
    {
        compassImage.Window = new Rect(player.LocalEulerAngles.Y / FullTurn, 0, 1, 1);
        foreach (var marker in markers)
        {
            if (marker.image is not { } icon)
                continue;

            var distance = Vector2.Distance(player.Position.XZ, marker.position);
            icon.Rect.AnchoredPosition = new Vector2(GetPosOnCompass(marker), 0);
            // With maxDistance at 500, a marker 250 away is drawn at half size; the clamp keeps
            // one beyond 500 at zero instead of a negative, mirrored scale.
            icon.Placement.LocalScale = new Vector3(Scalar.Clamp01(1 - distance / maxDistance));
        }
    }
}
