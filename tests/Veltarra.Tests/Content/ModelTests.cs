/*
 * Checks the geometry of the generated models: solids, ships, asteroids and station modules. The
 * tests for solids and meshes rebuild triangles from the vertex list, three vertices to each, and
 * reason with cross products. The module tests place children on a parent's ports, and the nested
 * Placed record decides whether two placed modules touch.
 */
using Veltarra.Content.Models;

namespace Veltarra.Tests.Content;

public sealed class ModelTests
{
    /// <summary>
    /// The forms include those where the facing could flip: a box mirrored by a negative scale, and
    /// plates whose corners run either way round.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> Forms = new()
    {
        ["box"] = () => Solids.Box(2, 3, 4, Paint.Hull),
        ["mirrored"] = () => Solids.Box(2, 3, 4, Paint.Windows).Scaled(-1, 1, 1),
        ["tower"] = () => Solids.Tower(6, Paint.Solar, (-2, 2), (2, 1)),
        ["clockwise plate"] = () => Solids.Plate(1, Paint.Vents, Paint.Dark, (-1, -1), (-1, 1), (1, 1), (1, -1)),
        ["anticlockwise plate"] = () => Solids.Plate(1, Paint.Hull, Paint.Dark, (1, -1), (0, 1), (-1, -1)),
    };

    public static TheoryData<string> FormNames => [.. Forms.Keys];

    [Theory]
    [MemberData(nameof(FormNames))]
    public void A_finished_solid_faces_outward_and_has_no_holes(string form)
    {
        var vertices = new Model(1, Forms[form]).Mesh.Vertices.ToArray();
        var areas = Vector3.Zero;
        foreach (var triangle in vertices.Chunk(3))
        {
            var area = Vector3.Cross(
                triangle[1].Position - triangle[0].Position,
                triangle[2].Position - triangle[0].Position
            );
            // A corner's position serves as the outward direction, which works because the origin
            // does not lie outside any face of these forms. A new form must keep to that.
            Assert.True(Vector3.Dot(area, triangle[0].Position) >= 0);
            // The cross products of a closed surface add up to zero. A missing square of 1 by 1
            // would leave a length of 2, as each of its two triangles gives a vector of length 1.
            areas += area;
        }

        Assert.True(areas.Length() < 0.01f, "The faces of a closed surface cancel out.");
    }

    [Fact]
    public void A_mesh_keeps_only_the_triangles_that_have_area()
    {
        // The first face has no area at all. The second has four corners, two of them equal, so
        // however it is split, one triangle is flat and the other is real.
        Vector3[] line = [Vector3.Zero, Vector3.UnitX, 2 * Vector3.UnitX];
        Vector3[] doubledCorner = [Vector3.Zero, Vector3.UnitX, Vector3.UnitX, Vector3.One];
        var mesh = new Model(
            1,
            () => new Shape([new Face(line, Paint.Hull), new Face(doubledCorner, Paint.Hull)])
        ).Mesh;

        // Without this, an empty mesh would pass the loop below.
        Assert.NotEmpty(mesh.Vertices.ToArray());
        foreach (var triangle in mesh.Vertices.ToArray().Chunk(3))
            Assert.NotEqual(
                Vector3.Zero,
                Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position)
            );
    }

    [Fact]
    public void Every_ship_fits_a_berth_and_has_an_icon_that_stays_inside_its_picture()
    {
        Assert.All(
            ShipModels.All,
            ship =>
            {
                Assert.InRange(ship.Collider.Size.X, 6, 17.6f);
                Assert.InRange(ship.Collider.Size.Z, 8, 25);

                var icon = (PixelTexture)ship.In(Livery.Player).Icon.Texture;
                // A pixel takes four values, the last being its alpha. Between an eighth and three
                // quarters of them must be opaque: 512 to 3072 for an icon of 64 by 64.
                var alphas = icon.Pixels.Chunk(4).Select(pixel => pixel[3]).ToArray();
                Assert.InRange(alphas.Count(alpha => alpha == 255), alphas.Length / 8, alphas.Length * 3 / 4);
                Assert.All(alphas.Chunk(icon.Width), row => Assert.Equal(0, row[0] + row[^1]));
            }
        );
    }

    [Fact]
    public void Asteroids_keep_to_their_triangle_budgets()
    {
        var meshes = AsteroidModels.All.SelectMany(type =>
            Enumerable.Range(0, AsteroidModel.ShapeCount).Select(type.Shape)
        );
        Assert.All(
            meshes,
            mesh =>
            {
                Assert.InRange(mesh.TriangleCount, 320, 620);
                // The coarser mesh must exist; a null here fails the test with an exception.
                Assert.InRange(mesh.Coarser!.TriangleCount, 80, 170);
            }
        );
    }

    [Fact]
    public void A_snap_point_turns_the_port_that_it_blocks_to_the_parent()
    {
        var junction = ModuleModels.Get("Junction_1");
        Assert.Equal(3, junction.SnapPoints.Count);
        Assert.True(junction.SnapPoints[0].Rotation.AngleTo(Quaternion.Identity) < 0.1f);
        Assert.All(
            junction.Ports.Where(port => port.BlockedBySnap is not null),
            port =>
            {
                // Placing the port by its snap point must bring it to the origin, where the
                // parent's port is, with its forward direction turned to negative Z.
                var turned = junction.SnapPoints[port.BlockedBySnap!.Value].Place(port.Pose);
                Assert.True(turned.Position.Length() < 0.001f);
                Assert.True(turned.Rotation.Rotate(Vector3.Forward).Z < -0.999f);
            }
        );
    }

    [Fact]
    public void No_module_touches_its_parent_or_whatever_hangs_on_the_parents_other_ports()
    {
        // Every module that fits a port is tried there, and the parent joins as port -1. Comparing
        // only with lower numbers takes each pair of ports once, 1 with 0 but not 0 with 1, never
        // sets alternatives for one port against each other, and tests each child against the
        // parent.
        var clashes =
            from parent in ModuleModels.All
            let children = parent.Ports.Index().SelectMany(port => Fitting(port.Index, port.Item)).ToList()
            from one in children
            from other in children.Append(new(-1, parent, Pose.Origin))
            where other.Port < one.Port && one.Touches(other)
            select $"{parent.Key}: {one.Model.Key} on {one.Port} and {other.Model.Key} on {other.Port}";

        // Comparing joined text makes a failure list the clashes by name.
        Assert.Equal("", string.Join('\n', clashes));

        static IEnumerable<Placed> Fitting(int id, Port port) =>
            ModuleModels
                .All.Where(module => module.HangsOn == port.Size)
                .Select(module => new Placed(id, module, port.Pose));
    }

    private sealed record Placed(int Port, ModuleModel Model, Pose Pose)
    {
        private readonly IReadOnlyList<Bounds> boxes = Model.Colliders;

        /// <summary>
        /// The boxes of one module share its rotation, so these three directions serve them all.
        /// </summary>
        private Vector3[] Axes =>
            [.. new[] { Vector3.Right, Vector3.Up, Vector3.Forward }.Select(axis => Pose.Rotation.Rotate(axis))];

        /// <summary>
        /// Two boxes touch if on each of the six axes the distance between their centres is at most
        /// the sum of their reaches; one axis with a gap clears the pair. Boxes that just meet
        /// count as touching.
        /// </summary>
        public bool Touches(Placed other) =>
            boxes.Any(mine =>
                other.boxes.Any(theirs =>
                    Axes.Concat(other.Axes)
                        .All(axis =>
                            MathF.Abs(Vector3.Dot(Pose.Place(mine.Center) - other.Pose.Place(theirs.Center), axis))
                            <= Reach(mine, axis) + other.Reach(theirs, axis)
                        )
                )
            );

        /// <summary>
        /// Gives how far the box extends from its centre along the axis, by turning the axis into
        /// the box's own frame. With extents (1, 2, 3), its own X axis gives 1, and the diagonal
        /// (0.71, 0.71, 0) gives about 2.1.
        /// </summary>
        private float Reach(Bounds box, Vector3 axis) =>
            Vector3.Dot(box.Extents, Vector3.Abs(Pose.Rotation.Inverted.Rotate(axis)));
    }
}
