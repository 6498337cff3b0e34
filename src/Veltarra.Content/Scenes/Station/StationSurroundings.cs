using Veltarra.Content.Models;

namespace Veltarra.Content.Scenes;

/// <summary>The belt as it is seen from home: rocks that drift slowly round, beyond the border and the camera's path.</summary>
public static class StationSurroundings
{
    private const int Rocks = 150;
    private const float InnerRadius = 330;
    private const float Width = 520;
    private const float DegreesPerSecond = 0.35f;

    /// <summary>Keeps them in the background.</summary>
    private static readonly Color Haze = Color.Hex(0x8C93B8);

    public static SceneObject Build()
    {
        // A source of its own: the view is the same on every visit, and the game's luck is left alone.
        var random = new SeededRandom(7);
        var belt = new SceneObject("Belt");
        belt.Add(new JustRotate { axis = Vector3.Up, speedRotation = DegreesPerSecond });
        for (var i = 0; i < Rocks; i++)
        {
            var reach = new Vector3(0, -20 - 170 * random.NextFraction(), InnerRadius + Width * random.NextFraction());
            var rock = belt.AddChild("Rock", Quaternion.Euler(0, 360f * i / Rocks, 0).Rotate(reach));
            rock.Placement.LocalEulerAngles = new Vector3(0, 360 * random.NextFraction(), 0);
            rock.Placement.LocalScale = new Vector3(2.5f + 14 * MathF.Pow(random.NextFraction(), 3));
            rock.Add(
                new MeshRenderer
                {
                    Mesh = AsteroidModels.Get(i % 4 == 0 ? "Silicate" : "Ferrous").Shape(i),
                    Color = Haze,
                }
            );
        }

        return belt;
    }
}
