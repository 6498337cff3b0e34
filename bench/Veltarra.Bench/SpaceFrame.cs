using Microsoft.Xna.Framework.Graphics;
using Veltarra.Content.Models;
using Veltarra.Content.Scenes;
using Veltarra.Content.Templates;
using Veltarra.Desktop;
using Veltarra.Desktop.Rendering;

namespace Veltarra.Bench;

/// <summary>A ship mining with 300 asteroids in view, drawn to the last pixel with sky, bloom and smoothing.</summary>
internal sealed class SpaceFrame : IMeasurement
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Asteroids = 300;

    public IEnumerable<Reading> Take() => Offscreen.Run(Measure);

    private static Reading[] Measure(GraphicsDevice device)
    {
        using var game = new TestGame();
        using var renderer = new SceneRenderer(device);
        using var target = new RenderTarget2D(device, Width, Height);
        game.Runtime.Input.ScreenSize = new Vector2(Width, Height);
        BuildScene();

        var pixel = new byte[4];
        Action draw = () =>
        {
            renderer.DrawFrame(target, Width, Height);

            // Reading a pixel waits for the driver, which would otherwise still be drawing when the watch stops.
            device.GetBackBufferData(new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), pixel, 0, pixel.Length);
        };
        var first = Cost.Of(() => game.RunFrames(1, draw), warmUps: 0, runs: 1);
        var steady = Cost.Of(() => game.RunFrames(1, draw), warmUps: 200, runs: 200);
        device.SetRenderTarget(null);
        return
        [
            new("first frame, which paints the sky", first.Milliseconds, 800, "ms"),
            new($"{Asteroids} asteroids on {device.Adapter.Description}", steady.Milliseconds, 16, "ms"),
        ];
    }

    private static void BuildScene()
    {
        var scene = Stage.Add(new SceneObject("Field"));
        var camera = scene.AddChild("Camera", new Vector3(0, 62, -58)).Add(new Camera { FieldOfView = 41 });
        camera.Placement.LookAt(Vector3.Zero);
        scene.Add(new Backdrop { Sky = Skies.Belt });

        for (var i = 0; i < Asteroids; i++)
        {
            var sight = camera.ScreenToRay(new Vector2(Rng.Range(0f, Width), Rng.Range(0f, Height)));
            var rock = scene.AddChild("Asteroid", sight.PointAt(Rng.Range(110f, 600f)));
            rock.Placement.LocalScale = new Vector3(Rng.Range(3f, 8f));
            rock.Add(new MeshRenderer { Mesh = AsteroidModels.Get("Ferrous").Shape(i) });
        }

        var ship = ShipModels.Get("Sparrow");
        var beam = scene.AddEffect(Effects.Beam(Effects.Fire));
        beam.To = new Vector3(10, 0, 30);
        scene.AddEffect(Effects.BeamImpact(Effects.Fire), beam.To).Play();
        scene.Add(new MeshRenderer { Mesh = ship.In(Livery.Player).Mesh });
        foreach (var exhaust in ship.Exhausts)
            scene.AddEffect(Effects.Exhaust(Effects.Plasma), exhaust.Position, exhaust.Radius);
    }
}
