/*
 * Checks the desktop renderer and its GLSL effects by drawing small pictures on an offscreen
 * device and comparing single pixels. WithCamera gives a test a new renderer, a game that has it
 * as photographer, and a camera with a right angle of view. Tests then fill the static Stage,
 * often through AddPanel, which sets squares ten units ahead of the origin, and draw either with
 * Shoot, which returns the pixels, or with DrawFrame into a screen target. Such a target is taken
 * off the device before it is read. At turns a pixel counted from the top left into a colour.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;
using Veltarra.Content.Scenes;
using Veltarra.Desktop;
using Veltarra.Desktop.Rendering;

namespace Veltarra.Tests.Desktop;

public sealed class SceneRendererTests
{
    /// <summary>
    /// At a right angle of view a plane 10 away spans 20 units, so one unit is 128 / 20 = 6.4
    /// pixels. A panel at (-5, 5) therefore has its centre at 64 - 32 = 32 from the left and from
    /// the top, and reaches 12.8 pixels to either side. The sampled pixels below all follow from
    /// this, so changing Side moves them.
    /// </summary>
    private const int Side = 128;

    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void An_effect_from_plain_source_gets_its_attributes_vectors_matrices_and_textures() =>
        Offscreen.Run(device =>
        {
            const string Vertex = """
                attribute vec3 aPosition0;
                uniform vec4 Shift[4];
                void main() { emit(mul(vec4(aPosition0, 1.0), Shift)); }
                """;
            const string Pixel = """
                uniform vec4 Tint;
                uniform sampler2D Picture;
                void main() { gl_FragColor = Tint * texture2D(Picture, vec2(0.5)); }
                """;
            // The sources carry no version line, precision or vertex declaration; the names used
            // in them are the names under which the parameters are set below.
            using var effect = GlslEffect.Create(device, "Test", Vertex, Pixel);
            using var texture = new Texture2D(device, 1, 1);
            using var target = new RenderTarget2D(device, 2, 1);
            texture.SetData<byte>([255, 255, 0, 255]);
            // The corners run from x = -1 to 9. Moved by 1 they start at 0, so the triangle covers
            // the centre of the right pixel, at 0.5, and misses that of the left one, at -0.5.
            // Unmoved, it would cover both.
            effect.Parameters["Shift"].SetValue(Matrix4x4.CreateTranslation(1, 0, 0));
            // Cyan times the yellow texel, (0, 1, 1) * (1, 1, 0), leaves green. Tint alone would
            // show blue and the texture alone red, so a lost parameter changes the result.
            effect.Parameters["Tint"].SetValue(new Vector4(0, 1, 1, 1));
            effect.Parameters["Picture"].SetValue(texture);

            device.SetRenderTarget(target);
            device.Clear(Microsoft.Xna.Framework.Color.Transparent);
            (device.BlendState, device.RasterizerState) = (BlendState.Opaque, RasterizerState.CullNone);
            // Apply sends the parameters to the device, so it has to follow the last SetValue and
            // come before the draw.
            effect.CurrentTechnique.Passes[0].Apply();
            VertexPosition[] corners = [new(new(-1, -9, 0)), new(new(-1, 9, 0)), new(new(9, 0, 0))];
            device.DrawUserPrimitives(PrimitiveType.TriangleList, corners, 0, 1);
            device.SetRenderTarget(null);

            // Two pixels of four bytes: the left one keeps the transparent clear colour, the right
            // one is opaque green.
            var pixels = new byte[8];
            target.GetData(pixels);
            Assert.Equal([0, 0, 0, 0, 0, 255, 0, 255], pixels);
        });

    [Fact]
    public void A_picture_is_upright_hides_back_faces_blends_and_survives_as_a_jpeg() =>
        WithCamera(
            (renderer, camera) =>
            {
                AddPanel(-5, 5, new Material(Shading.Unlit, Red));
                AddPanel(5, 5, new Material(Shading.Unlit, Red.WithAlpha(0.5f), IsBlended: true));
                // Turned by half a circle, the panel shows the camera its back and must vanish.
                AddPanel(-5, -5, new Material(Shading.Unlit, Red)).Placement.EulerAngles = new(0, 180, 0);
                // Mirroring reverses the order of the corners on the screen just as a half turn
                // does, yet this panel still faces the camera. It stays visible only if the
                // renderer allows for the negative scale when it culls.
                AddPanel(5, -5, new Material(Shading.Unlit, Red)).Placement.LocalScale = new(-1, 1, 1);

                // The picture goes through the camera and a lossy JPEG, so the checks below take
                // ranges. The four panels lie in four different quarters, so a picture upside down
                // would swap the hidden panel with a visible one.
                var jpeg = Camera.ToJpeg(camera.TakePicture(Side, Side));
                var pixels = ImageResult.FromMemory(jpeg, ColorComponents.RedGreenBlueAlpha).Data;

                Assert.InRange(At(pixels, 32, 32).R, 0.85f, 1);
                Assert.InRange(At(pixels, 96, 32).R, 0.4f, 0.55f);
                Assert.InRange(At(pixels, 32, 96).R, 0, 0.05f);
                Assert.InRange(At(pixels, 96, 96).R, 0.85f, 1);
            }
        );

    [Fact]
    public void A_faded_mesh_is_cleared_away_near_the_eye_and_only_there() =>
        WithCamera(
            (renderer, camera) =>
            {
                var faint = new Material(Shading.Unlit, Red.WithAlpha(0.5f), IsBlended: true);
                AddPanel(-5, 5, faint with { ClearWithin = 24 });
                AddPanel(5, 5, faint with { ClearWithin = 8 });
                // Same distance and radius as the first panel, but not blended, so it must keep
                // its full red.
                AddPanel(-5, -5, faint with { ClearWithin = 24, IsBlended = false });

                var pixels = renderer.Shoot(camera, Side, Side).Pixels;

                // Some 12 away: within half of 24, beyond 8. A solid mesh never fades.
                Assert.InRange(At(pixels, 32, 32).R, 0, 0.02f);
                Assert.InRange(At(pixels, 96, 32).R, 0.4f, 0.55f);
                Assert.InRange(At(pixels, 32, 96).R, 0.85f, 1);
            }
        );

    [Fact]
    public void A_mesh_shows_the_paint_of_its_corners_channel_by_channel() =>
        WithCamera(
            (renderer, camera) =>
            {
                // White leaves the corner paint as it is, so what the picture shows is the paint
                // alone.
                var unlit = new Material(Shading.Unlit, Color.White);
                AddPanel(-5, 5, unlit, paint: new Color(1, 0, 0));
                // Three different values reveal swapped channels, which a grey or a white would
                // hide.
                AddPanel(5, 5, unlit, paint: new Color(0.2f, 0.6f, 1));

                var pixels = renderer.Shoot(camera, Side, Side).Pixels;

                var (red, blue) = (At(pixels, 32, 32), At(pixels, 96, 32));
                Assert.True(red is { R: > 0.9f, G: < 0.05f, B: < 0.05f }, $"{red}");
                Assert.True(blue is { R: > 0.15f and < 0.25f, G: > 0.55f and < 0.65f, B: > 0.9f }, $"{blue}");
            }
        );

    [Fact]
    public void Each_point_light_adds_its_colour() =>
        WithCamera(
            (renderer, camera) =>
            {
                // Mid grey reflects all three colours and leaves room above the unlit brightness
                // for each light to add to.
                AddPanel(0, 0, Material.Default with { Color = Color.Hex(0x808080) });
                Color[] lights = [Red, new(0, 1, 0), new(0, 0, 1)];
                // The first entry is the panel before any point light, so seen[i + 1] and seen[i]
                // are the pictures with and without light i.
                var seen = new List<Color> { At(renderer.Shoot(camera, Side, Side).Pixels, 64, 64) };
                foreach (var color in lights)
                {
                    // The lights share one place, 2 in front of the panel and well within their
                    // range of 10, so colour is the only difference between them.
                    var light = Stage.Add(new SceneObject("Light") { Placement = { Position = new(0, 0, 8) } });
                    light.Add(new PointLight { Range = 10 }).Color = color;
                    seen.Add(At(renderer.Shoot(camera, Side, Side).Pixels, 64, 64));
                }

                // Each light fills the next slot, and each slot must count.
                for (var i = 0; i < lights.Length; i++)
                    Assert.True(seen[i + 1].ToVector()[i] > seen[i].ToVector()[i] + 0.05f, $"light {i + 1}");
            }
        );

    [Fact]
    public void A_light_beyond_a_large_meshs_centre_still_lights_its_edge() =>
        WithCamera(
            (renderer, camera) =>
            {
                var panel = AddPanel(0, 0, Material.Default with { Color = Color.Hex(0x808080) });
                // Three times as large, the panel reaches 6 units from its centre, which is pixels
                // 25.6 to 102.4. Pixel (100, 28) lies near its upper right corner, at about (5.6,
                // 5.6).
                panel.Placement.LocalScale = new(3, 3, 1);
                var before = At(renderer.Shoot(camera, Side, Side).Pixels, 100, 28);

                // The light is about 7.1 from the panel's centre but only about 1.3 from the
                // sampled point, with a range of 3. Choosing lights by the distance to a mesh's
                // centre would drop it.
                var light = Stage.Add(new SceneObject("Light") { Placement = { Position = new(5, 5, 9) } });
                light.Add(new PointLight { Range = 3 }).Color = Red;

                Assert.True(At(renderer.Shoot(camera, Side, Side).Pixels, 100, 28).R > before.R + 0.05f);
            }
        );

    [Fact]
    public void Only_what_glows_blooms() =>
        WithCamera(
            (renderer, camera) =>
            {
                AddPanel(-5, 5, new Material(Shading.Lit, Red), glow: 1);
                AddPanel(5, -5, new Material(Shading.Unlit, new Color(0, 1, 0)));

                var pixels = renderer.Shoot(camera, Side, Side).Pixels;

                // The glowing panel ends 44.8 pixels from the top, so red at 46 can only have
                // spread from it. The green panel starts at 83.2, and at 81 there must be no trace
                // of it, however bright it is.
                Assert.InRange(At(pixels, 32, 46).R, 0.03f, 0.6f);
                Assert.Equal(0, At(pixels, 96, 81).G);
            }
        );

    [Fact]
    public void Glows_beyond_what_the_device_takes_at_once_are_all_drawn() =>
        WithCamera(
            (renderer, camera) =>
            {
                // Three quads a beam, so the batch is sent in several parts and its buffer is thrown away on the way.
                const int Across = 50;
                // The picture has 300 / 50 = 6 pixels for each cell, so the centre of the first
                // cell, 0.5, falls on pixel 3.
                const int Picture = 300;
                const float Distance = 10;

                // At a right angle of view the picture spans twice the distance.
                var spacing = 2 * Distance / Across;
                // The query runs anew each time it is enumerated, once to place the beams and once
                // to check them, and gives the same centres both times.
                var cells = Enumerable
                    .Range(0, Across * Across)
                    .Select(i => new Vector2(i % Across, i / Across) + new Vector2(0.5f));
                foreach (var cell in cells)
                {
                    // Cell centres run from 0.5 to 49.5. Less 25 and times the spacing of 0.4,
                    // they become -9.8 to 9.8, just inside the view. At 15 pixels a unit, a beam
                    // is about 1.5 by 2.25 pixels, enough to cover the sampled one.
                    var at = new Vector3((cell - new Vector2(Across / 2f)) * spacing, Distance);
                    var beam = Stage
                        .Add(new SceneObject("Beam"))
                        .Add(new LineRenderer { Width = 0.15f, Color = new Color(0, 1, 0) });
                    (beam.From, beam.To) = (at - Vector3.UnitX * 0.05f, at + Vector3.UnitX * 0.05f);
                }

                var pixels = renderer.Shoot(camera, Picture, Picture).Pixels;
                var unlit = cells.Select(cell => cell * Picture / Across).Where(at => GreenAt(at) == 0).ToList();
                Assert.Empty(unlit);

                // Rows are stored from the top while the cells count upwards, so y = 3 is row 296.
                // At is of no use here, as it expects a picture Side wide.
                byte GreenAt(Vector2 at) => pixels[((Picture - 1 - (int)at.Y) * Picture + (int)at.X) * 4 + 1];
            }
        );

    [Fact]
    public void A_texture_camera_cuts_out_its_own_layer_while_the_screen_shows_the_sky() =>
        WithCamera(
            (renderer, camera) =>
            {
                var (layer, texture) = (new Layer(5), new RenderTexture("Preview", Side, Side));
                AddPanel(0, 0, new Material(Shading.Unlit, Red)).SceneObject.Layer = layer;
                // The first camera leaves out the layer that the second one draws alone. Were the
                // panel to reach the screen, its pure red would fail the check for blue there.
                camera.Mask = ~(LayerMask)layer;
                camera.SceneObject.Add(new Backdrop { Sky = Skies.Belt });
                camera.SceneObject.Add(
                    new Camera
                    {
                        Target = texture,
                        Mask = layer,
                        Background = Color.Clear,
                    }
                );
                using var screen = Offscreen.Run(ScreenOf);

                renderer.DrawFrame(screen, Side, Side);
                screen.GraphicsDevice.SetRenderTarget(null);

                var (preview, sky) = (new byte[Side * Side * 4], new byte[Side * Side * 4]);
                renderer.TextureOf(texture)!.GetData(preview);
                screen.GetData(sky);
                // The panel covers the middle of the preview but not its corner, which must keep
                // the transparent background, alpha included.
                Assert.Equal((Red, Color.Clear), (At(preview, 64, 64), At(preview, 4, 4)));
                Assert.All(sky.Chunk(4), pixel => Assert.True(pixel is [_, _, > 0, 255]));
            }
        );

    [Theory]
    [InlineData(0, 45, 0)]
    [InlineData(35, 45, 0)]
    [InlineData(-80, 200, 30)]
    public void The_sky_leaves_no_gap_where_its_faces_meet(float pitch, float yaw, float roll) =>
        WithCamera(
            (renderer, camera) =>
            {
                // Yaw 45 looks along the edge between two faces of a cube, a pitch of 35 added to
                // that looks almost into its corner, and the last case is tilted near a pole.
                camera.Placement.EulerAngles = new(pitch, yaw, roll);
                camera.SceneObject.Add(new Backdrop { Sky = Skies.Belt });
                using var screen = Offscreen.Run(ScreenOf);

                renderer.DrawFrame(screen, Side, Side);
                screen.GraphicsDevice.SetRenderTarget(null);

                var sky = new byte[Side * Side * 4];
                screen.GetData(sky);
                // Sky is told from a gap by its bytes: some blue and full alpha in each pixel.
                Assert.All(sky.Chunk(4), pixel => Assert.True(pixel is [_, _, > 0, 255]));
            }
        );

    [Fact]
    public void A_sky_painted_only_as_far_as_it_is_seen_looks_as_the_whole_one_and_is_whole_after_a_few_frames() =>
        WithCamera(
            (whole, camera) =>
            {
                // Along an edge, into a corner, near either pole, rolled, and at the two large planets: each view, and
                // the one behind it, shows other faces and planets.
                (float Pitch, float Yaw, float Roll)[] views =
                [
                    (0, 45, 0),
                    (35, 45, 0),
                    (-80, 200, 30),
                    (27, 27, 0),
                    (20, 215, 10),
                    (90, 0, 0),
                ];
                camera.SceneObject.Add(new Backdrop { Sky = Skies.Belt });
                var texture = new RenderTexture("Behind", Side, Side);
                var behind = Stage
                    .Add(new SceneObject("Behind"))
                    .Add(new Camera { FieldOfView = 90, Target = texture });
                behind.SceneObject.Add(new Backdrop { Sky = Skies.Belt });
                using var screen = Offscreen.Run(ScreenOf);

                // The sky is completed over several frames, so draw until it is whole, with a
                // limit that turns a sky that never gets there into a failure.
                for (var frame = 0; frame < 120 && !whole.SkiesAreWhole; frame++)
                    whole.DrawFrame(screen, Side, Side);
                Assert.True(whole.SkiesAreWhole, "The sky was not whole after 120 frames.");
                // Drawn at once into a list, because Draw turns the shared cameras and a lazy
                // query would run later, in the middle of the loop below.
                var expected = views.Select(view => Draw(whole, view)).ToList();

                // A new renderer paints what each camera sees first, then whatever a turn brings into view.
                for (var i = 0; i < views.Length; i++)
                {
                    using var fresh = new SceneRenderer(screen.GraphicsDevice);
                    var next = (i + 1) % views.Length;
                    Assert.Equal(expected[i], Draw(fresh, views[i]));
                    // Checked after a single frame: the equality above shows something only if the
                    // sky was still partly unpainted when it held.
                    Assert.False(fresh.SkiesAreWhole, $"view {i}");
                    // The turn comes one frame later, so newly visible parts must be painted
                    // before they are shown. The last view wraps round to the first.
                    Assert.Equal(expected[next], Draw(fresh, views[next]));
                }

                byte[] Draw(SceneRenderer renderer, (float Pitch, float Yaw, float Roll) view)
                {
                    camera.Placement.EulerAngles = new(view.Pitch, view.Yaw, view.Roll);
                    // Negating the pitch and adding half a turn to the yaw points this camera
                    // exactly opposite to the other, so one call checks two views and two cameras.
                    behind.Placement.EulerAngles = new(-view.Pitch, view.Yaw + 180, -view.Roll);
                    renderer.DrawFrame(screen, Side, Side);
                    screen.GraphicsDevice.SetRenderTarget(null);
                    var (front, back) = (new byte[Side * Side * 4], new byte[Side * Side * 4]);
                    screen.GetData(front);
                    renderer.TextureOf(texture)!.GetData(back);
                    return [.. front, .. back];
                }
            }
        );

    [Fact]
    public void The_picture_of_a_texture_that_is_gone_is_given_back_at_the_next_frame() =>
        WithCamera(
            (renderer, camera) =>
            {
                using var screen = Offscreen.Run(ScreenOf);
                var (picture, texture) = DrawOnceIntoTexture(renderer, screen);
                GC.Collect();
                renderer.DrawFrame(screen, Side, Side);

                // Left to the finaliser, the framework would hand its release to a thread that takes no work here, and
                // the finaliser would wait for that for good.
                Assert.False(texture.TryGetTarget(out _));
                Assert.True(picture.IsDisposed);
            }
        );

    /// <summary>A camera draws into a texture once, and then into none, so that nothing holds the texture.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Texture2D Picture, WeakReference<RenderTexture> Texture) DrawOnceIntoTexture(
        SceneRenderer renderer,
        RenderTarget2D screen
    )
    {
        // The only strong references to the texture are this local and the camera's target. Kept
        // in a method that is not inlined, the local is gone once the method returns, and the
        // collection in the caller can reach the texture. Inlined, it might live on in the
        // caller's frame.
        var texture = new RenderTexture("Gone", Side, Side);
        var camera = Stage.Add(new SceneObject("Preview")).Add(new Camera { Target = texture });
        renderer.DrawFrame(screen, Side, Side);
        camera.Target = null;
        // The picture is still there after the target is cleared, as no frame has been drawn
        // since. It goes out by strong reference so that the caller can see it disposed, the
        // texture only by a weak one.
        return (renderer.TextureOf(texture)!, new(texture));
    }

    /// <summary>A target that keeps what it holds when it is set, as a frame's target must.</summary>
    private static RenderTarget2D ScreenOf(GraphicsDevice device) =>
        new(device, Side, Side, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    private static void WithCamera(Action<SceneRenderer, Camera> test) =>
        Offscreen.Run(device =>
        {
            // Disposal runs in reverse order, so the game goes before the renderer it takes
            // pictures with.
            using var renderer = new SceneRenderer(device);
            using var game = new TestGame(adjust: host => host with { Photographer = renderer });
            test(renderer, Stage.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 90 }));
        });

    /// <summary>A square that faces the camera and takes a fifth of the picture's side.</summary>
    /// <param name="paint">Of its corners, which the material's colour tints.</param>
    private static MeshRenderer AddPanel(float x, float y, Material material, float glow = 0, Color? paint = null)
    {
        // Two triangles whose corners run clockwise as the camera sees them. The order decides
        // which side is culled, so it must stay in step with the normal.
        Vector3[] corners = [new(-2, -2, 0), new(-2, 2, 0), new(2, 2, 0), new(-2, -2, 0), new(2, 2, 0), new(2, -2, 0)];
        var mesh = new Mesh([
            .. corners.Select(corner => new Vertex(corner, -Vector3.Forward, paint ?? Color.White, glow)),
        ]);
        var panel = Stage.Add(new SceneObject("Panel") { Placement = { Position = new(x, y, 10) } });
        return panel.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    private static Color At(byte[] pixels, int fromLeft, int fromTop)
    {
        // Four bytes a pixel, rows from the top, Side pixels a row: (32, 32) starts at byte (32 *
        // 128 + 32) * 4 = 16512.
        var pixel = pixels.AsSpan((fromTop * Side + fromLeft) * 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }
}
