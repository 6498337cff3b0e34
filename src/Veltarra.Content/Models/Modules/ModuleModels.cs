/*
 * Lays out the ports, sockets and berths of the station modules and pairs each layout with the
 * method that builds the body. The small helpers turn a few distances into poses in module space,
 * where z runs forward. Bodies are passed as functions, which `ModuleModel` keeps in a `Lazy`, so
 * each is built at most once. `Get` searches the one shared list.
 */
using static Veltarra.Content.Models.PortSize;

namespace Veltarra.Content.Models;

/// <summary>Every station module, under the keys of the item catalogue.</summary>
public static class ModuleModels
{
    private const float End = ModuleModel.Pitch;
    private const float Middle = End / 2;

    /// <summary>
    /// Port order matters, since a port's place is its id. In Junction_1 the numbers 0, 1 and 2
    /// also have to match the order of its blockable ports, because `SnapPoints` makes one
    /// placement for each in that order.
    /// </summary>
    public static IReadOnlyList<ModuleModel> All { get; } =
    [
        new(
            "CenterModule_1",
            null,
            StructureModules.Core,
            [.. Compass(Large, Middle, 0), .. Compass(Small, 27, 45), Socket(0, 31, 0)]
        ),
        new("Corridor_1", Large, StructureModules.Corridor, Ahead(), Beside(Small, 9), Beside(Small, -9)),
        new(
            "Junction_1",
            Large,
            StructureModules.Junction,
            new(Large, Pose.At(0, 0, 0, yaw: 180), 0),
            Beside(Large, Middle, 1),
            Beside(Large, -Middle, 2),
            new(Small, Pose.At(0, 0, Middle + 12))
        ),
        new(
            "Hub_1",
            Large,
            StructureModules.Hub,
            Ahead(),
            Beside(Large, Middle),
            Beside(Large, -Middle),
            new(Small, Pose.At(0, 12, Middle, pitch: -90)),
            new(Small, Pose.At(0, -12, Middle, pitch: 90))
        ),
        new("SolarPanel_1", Small, PowerModules.SolarPanel),
        new("SolarPanel_2", Small, PowerModules.SolarArray),
        new("EnergyStore_1", Small, PowerModules.Accumulator, new Port(Upgrade, Pose.At(0, 0, 27))),
        new("Hangar_1", Large, () => StructureModules.Hangar(1), Ahead()) { Berths = Berths(1) },
        new("Hangar_2", Large, () => StructureModules.Hangar(2), Ahead(2)) { Berths = Berths(2) },
        Works("Generator_1", IndustryModules.Generator),
        Works("Smelter_1", IndustryModules.Smelter),
        Works("Crusher_1", IndustryModules.Crusher),
        Works("Mixer_1", IndustryModules.Mixer),
        Works("Fabricator_1", IndustryModules.Fabricator),
        Works("Laboratory_1", IndustryModules.Laboratory),
        new("SpeedUpgrade_1", Upgrade, PowerModules.Overdrive),
        new("CatalystUpgrade_1", Upgrade, PowerModules.Catalyst),
        new("CapacitorUpgrade_1", Upgrade, PowerModules.Capacitor),
    ];

    /// <summary>Marks a free port in building mode: white, so that it can be tinted, and reaching 8 forward.</summary>
    public static Model PortMarker { get; } = new(1, StructureModules.PortMarker);

    public static ModuleModel Get(string key) => All.Named(key, module => module.Key);

    private static ModuleModel Works(string key, Func<Shape> plant) =>
        new(
            key,
            Large,
            () => IndustryModules.OnKeel(plant()),
            Ahead(),
            Socket(17.5f, 2, Middle),
            Socket(-17.5f, 2, Middle)
        );

    private static Port Ahead(int squares = 1) => new(Large, Pose.At(0, 0, End * squares));

    /// <summary>
    /// The sign of x sets the facing as well as the side: 9 gives yaw 90 and -9 gives -90, both
    /// outward. An x of 0 would leave the port facing forward.
    /// </summary>
    private static Port Beside(PortSize size, float x, int? blockedBySnap = null) =>
        new(size, Pose.At(x, 0, Middle, yaw: 90 * MathF.Sign(x)), blockedBySnap);

    private static Port Socket(float x, float y, float z) => new(Upgrade, Pose.At(x, y, z, pitch: -90));

    /// <summary>
    /// One rotation gives both the direction of the offset and the facing, so the ports point away
    /// from the centre. A first heading of 45 puts them at 45, 135, 225 and 315 degrees.
    /// </summary>
    private static IEnumerable<Port> Compass(PortSize size, float distance, float firstHeading) =>
        Enumerable
            .Range(0, 4)
            .Select(i => Quaternion.Euler(0, firstHeading + 90 * i, 0))
            .Select(heading => new Port(size, new(heading.Rotate(Vector3.Forward * distance), heading)));

    /// <summary>
    /// Even i lies on one side and odd i on the other, and the integer division moves on a square
    /// after each pair: i = 3 gives x -12.8 and z 24 + 48 = 72. These places match the pads of
    /// `StructureModules.Hangar`.
    /// </summary>
    private static Pose[] Berths(int squares) =>
        [
            .. Enumerable
                .Range(0, squares * 2)
                .Select(i => Pose.At(i % 2 == 0 ? 12.8f : -12.8f, 1.2f, Middle + i / 2 * End)),
        ];
}
