using Veltarra.Content.Models;
using Veltarra.Content.Templates;

namespace Veltarra.Content.Scenes;

/// <summary>The picture behind the title: the first ship, on its way through the rocks to the ringed giant.</summary>
public static class TitleVista
{
    /// <summary>Everything is placed as the camera sees it: x to the right, y up, z away.</summary>
    public static SceneObject Build()
    {
        var vista = new SceneObject("Vista") { Placement = { LocalEulerAngles = new Vector3(24, 10, 0) } };
        vista.AddChild("Camera").Add(new Camera { FieldOfView = 42 });
        vista.AddChild(Roots.Sky());
        AddShip(vista.AddChild("Ship", new Vector3(-10.5f, -4.2f, 36)));
        AddRock(vista, "Ferrous", new Vector3(-39, 15, 62), radius: 9);
        AddRock(vista, "Veltaric", new Vector3(36, -19, 56), radius: 8);
        AddRock(vista, "Glacial", new Vector3(66, 27, 120), radius: 7);
        AddRock(vista, "Ferrous", new Vector3(-62, -33, 105), radius: 7);
        AddRock(vista, "Silicate", new Vector3(-84, 6, 170), radius: 5);
        AddRock(vista, "Ferrous", new Vector3(4, -22, 190), radius: 4.5f);
        AddRock(vista, "Ferrous", new Vector3(26, -52, 230), radius: 3.5f);
        AddRock(vista, "Silicate", new Vector3(150, 26, 260), radius: 5);
        return vista;
    }

    private static void AddShip(SceneObject ship)
    {
        var model = ShipModels.Get("Sparrow");
        ship.Add(new MeshRenderer { Mesh = model.In(Livery.Player).Mesh });
        ship.Add(
            new Drift(time => Quaternion.Euler(-28, 0, 0) * Quaternion.Euler(0, 62, 10 + 4 * MathF.Sin(time * 0.8f)))
        );
        foreach (var nozzle in model.Exhausts)
            ship.AddEffect(Effects.Exhaust(ShipModel.FlameOf(Livery.Player)), nozzle.Position, nozzle.Radius);
    }

    private static void AddRock(SceneObject vista, string type, Vector3 position, float radius)
    {
        var rock = vista.AddChild(type, position);
        rock.Placement.LocalScale = new Vector3(radius);
        rock.Add(new MeshRenderer { Mesh = AsteroidModels.Get(type).Shape(vista.Children.Count) });
        rock.Add(
            new Drift(time => Quaternion.Euler(-35, 0, 0) * Quaternion.Euler(0, position.Z + time * 30 / radius, 0))
        );
    }

    /// <summary>Turns by the program's clock, so that the picture goes on unbroken from one scene to the next.</summary>
    private sealed class Drift(Func<float, Quaternion> rotationAt) : Component
    {
        protected override void OnFrame() => Placement.LocalRotation = rotationAt(Clock.RealTime);
    }
}
