/*
 * Measures drawing a scene built by hand, first the very first frame and then the steady ones.
 * Both use the same game, display and scene, so the first measurement also prepares the second,
 * and their order matters.
 */
using Microsoft.Xna.Framework.Graphics;
using Veltarra.Content.Models;
using Veltarra.Content.Scenes;
using Veltarra.Content.Templates;
using Veltarra.Desktop;

namespace Veltarra.Bench;

/// <summary>A ship mining with 300 asteroids in view, drawn to the last pixel with sky, bloom and smoothing.</summary>
internal sealed class SpaceFrame : IMeasurement
{
    private const int Asteroids = 300;

    public IEnumerable<Reading> Take() => Offscreen.Run(Measure);

    private static Reading[] Measure(GraphicsDevice device)
    {
        using var game = new TestGame();
        using var display = new Display(device);
        // Matches the picture's size, within which BuildScene picks its screen points.
        game.Runtime.Input.ScreenSize = new Vector2(Display.Width, Display.Height);
        BuildScene();

        // With one run and no warm-up, the median is that single time. Finish is part of the work,
        // so the wait for the driver is included here.
        var first = Cost.Of(
            () =>
            {
                game.RunFrames(1, display.Draw);
                display.Finish();
            },
            warmUps: 0,
            runs: 1
        );
        // Here each frame waits for the one before it inside Draw, so no Finish is needed.
        var steady = Cost.Of(() => game.RunFrames(1, display.Draw), warmUps: 100, runs: 200);
        display.Keep(nameof(SpaceFrame));
        return
        [
            new("first frame, which paints the sky", first.Median, 800, "ms"),
            .. Display.ReadingsOf($"{Asteroids} asteroids on {device.Adapter.Description}", steady),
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
            // Casting a ray through a random pixel and going 110 to 600 along it puts each rock's
            // centre within the view, near or far.
            var sight = camera.ScreenToRay(new Vector2(Rng.Range(0f, Display.Width), Rng.Range(0f, Display.Height)));
            var rock = scene.AddChild("Asteroid", sight.PointAt(Rng.Range(110f, 600f)));
            rock.Placement.LocalScale = new Vector3(Rng.Range(3f, 8f));
            rock.Add(new MeshRenderer { Mesh = AsteroidModels.Get("Ferrous").Shape(i) });
        }

        var ship = ShipModels.Get("Sparrow");
        var beam = scene.AddEffect(Effects.Beam(Effects.Fire));
        // The impact effect below is placed at this same point, so the beam ends where it strikes.
        beam.To = new Vector3(10, 0, 30);
        scene.AddEffect(Effects.BeamImpact(Effects.Fire), beam.To).Play();
        scene.Add(new MeshRenderer { Mesh = ship.In(Livery.Player).Mesh });
        foreach (var exhaust in ship.Exhausts)
            scene.AddEffect(Effects.Exhaust(Effects.Plasma), exhaust.Position, exhaust.Radius);
    }
}
