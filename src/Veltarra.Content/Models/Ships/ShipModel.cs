using System.Collections.Concurrent;

namespace Veltarra.Content.Models;

/// <summary>A ship's look and the places on it that matter. It faces forward, with its middle at the origin.</summary>
public sealed class ShipModel
{
    private const float PanelSize = 1.1f;

    private readonly ConcurrentDictionary<Livery, Model> liveries = new();
    private readonly Func<Scheme, Shape> hull;
    private readonly uint trim;

    internal ShipModel(
        string key,
        uint trim,
        Func<Scheme, Shape> hull,
        Vector3 innerGun,
        Vector3 outerGun,
        Exhaust[] exhausts
    )
    {
        this.hull = hull;
        this.trim = trim;
        Key = key;
        Exhausts = exhausts;
        FirePoints = [innerGun, ToPort(innerGun), outerGun, ToPort(outerGun)];
    }

    public string Key { get; }
    public IReadOnlyList<Exhaust> Exhausts { get; }

    /// <summary>The four muzzles, the inner pair first.</summary>
    public IReadOnlyList<Vector3> FirePoints { get; }

    /// <summary>Three stations beside the hull, all off the centre line.</summary>
    public IReadOnlyList<Vector3> DronePoints
    {
        get
        {
            var size = Collider.Size;
            var abeam = new Vector3(size.X / 2 + 2.5f, 1, 0);
            return [abeam, ToPort(abeam), new(size.X / 2 + 1, 3, -size.Z / 2 - 1)];
        }
    }

    public Bounds Collider => In(Livery.Player).Bounds;

    public Model In(Livery livery) =>
        liveries.GetOrAdd(livery, _ => new(PanelSize, () => Build(Scheme.Of(livery, trim))));

    /// <summary>The colour that the engines burn with.</summary>
    public static Color FlameOf(Livery livery) => Scheme.Of(livery).Glow.Color;

    private static Vector3 ToPort(Vector3 point) => point with { X = -point.X };

    private Shape Build(Scheme scheme) =>
        [
            hull(scheme),
            .. Exhausts.Select(exhaust => Fittings.Nozzle(exhaust.Radius, scheme.Glow).At(exhaust.Position)),
            .. FirePoints.Select(muzzle => ShipParts.Gun(2.2f).At(muzzle)),
        ];
}
