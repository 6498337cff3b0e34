namespace Veltarra.Content.Models;

/// <summary>
/// A station module's look and geometry. Its origin is the coupling that it hangs on, and it reaches forward from there.
/// Mesh, ports, berths and colliders all belong to the body, which a snap point moves as one.
/// </summary>
public sealed class ModuleModel
{
    /// <summary>Large modules lie on a square grid of this pitch, with the foundation in the middle of a square.</summary>
    public const float Pitch = 48;

    private const float PanelSize = 3;

    /// <summary>Colliders leave out the collars and lie this far inside their parts, so that joined modules never touch.</summary>
    private const float Clearance = 0.5f;

    private static readonly Color HologramLight = Color.Hex(0xB4ECFF);
    private static readonly Quaternion IconView = Quaternion.Euler(30, 40, 0);

    /// <summary>Upgrades are built lying along the forward axis, but stand upright in their sockets.</summary>
    private static readonly Quaternion Standing = Quaternion.Euler(90, 0, 0);

    private readonly Lazy<Shape[]> parts;

    /// <param name="design">The parts of the body, each of which gets one collider.</param>
    internal ModuleModel(string key, PortSize? hangsOn, Func<Shape[]> design, params Port[] ports)
    {
        Key = key;
        HangsOn = hangsOn;
        Ports = ports;
        parts = new(design);
        Model = new(PanelSize, Build) { IconView = hangsOn == PortSize.Upgrade ? Standing * IconView : IconView };
    }

    public string Key { get; }
    public Model Model { get; }

    /// <summary>The model in pale, see-through light. It is pale enough to be tinted red.</summary>
    public Mesh Hologram => field ??= new([.. Model.Mesh.Vertices.ToArray().Select(InLight)]);

    /// <summary>None for the foundation.</summary>
    public PortSize? HangsOn { get; }

    /// <summary>A port's place in this list is its id.</summary>
    public IReadOnlyList<Port> Ports { get; }

    /// <summary>Where moored ships hover. Any ship fits at its full size.</summary>
    public IReadOnlyList<Pose> Berths { get; init; } = [];

    /// <summary>The body's placements. The first leaves it as built; each turns one blockable port to the parent.</summary>
    public IReadOnlyList<Pose> SnapPoints =>
        CanSnap ? [.. Ports.Where(port => port.BlockedBySnap is not null).Select(TurnedToParent)] : [Pose.Origin];

    public IReadOnlyList<Bounds> Colliders =>
        [
            .. parts
                .Value.Select(part => part.Bounds)
                .Select(box => box with { Size = Vector3.Max(box.Size - new Vector3(2 * Clearance), Vector3.One) }),
        ];

    private bool CanSnap => Ports.Any(port => port.BlockedBySnap is not null);

    private static Vertex InLight(Vertex vertex) =>
        vertex with
        {
            Color = Color.Lerp(vertex.Color, HologramLight, 0.7f).WithAlpha(0.72f),
            Glow = 0.55f,
        };

    private static Pose TurnedToParent(Port port)
    {
        var rotation = Quaternion.Euler(0, 180, 0) * port.Pose.Rotation.Inverted;
        return new(-rotation.Rotate(port.Pose.Position), rotation);
    }

    private Shape Build() =>
        [
            .. parts.Value,
            .. Ports.Select(port => Couplings.Collar(port.Size).At(port.Pose)),
            HangsOn is { } size && !CanSnap ? Couplings.Collar(size).Turned(yaw: 180) : [],
        ];
}
