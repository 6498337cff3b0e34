/*
 * Plays the departure through a gate, one public step per animation call. IsBlack places the ships
 * and swaps the cameras, StartGate powers the gate up, DisableShipsRender makes the ships vanish,
 * and StartLoadingMission darkens the view. The steps share the list of ship visuals, so the ships
 * must be created before they can be hidden.
 */
namespace Veltarra.Game.Areas;

/// <summary>The steps of a cut-scene in which ships leave through a gate. Its animations call them, in their own order.</summary>
public sealed class JumpingGate : Component
{
    public required Camera cutsceneCamera;
    public required Camera generalCamera;
    public required SceneObject canvas;
    public required Animator animatorGate;
    public required Shadowing shadowing;
    public required AudioControllerStation audioController;
    public required Template<ParticleEffect> warpTrace;
    public required Placement[] cameraPoints;
    public required Placement[] shipPoints;

    private readonly List<SceneObject> renders = [];

    public void StartMission() => shadowing.animator.SetTrigger(Shadowing.ShowGate);

    /// <summary>Sets the stage, while nothing can be seen.</summary>
    public void IsBlack()
    {
        CreateShips(GameManager.GameInfo.CurrentShip);
        // A random viewpoint, so the scene is not always seen from the same side. The list of
        // points must not be empty.
        var viewpoint = Rng.Pick(cameraPoints);
        cutsceneCamera.Placement.SetPose(viewpoint.Position, viewpoint.Rotation);
        generalCamera.Enabled = false;
        cutsceneCamera.Enabled = true;
    }

    /// <summary>Ships beyond the number of ship points are left out.</summary>
    public void CreateShips(params IEnumerable<ShipSaveData> ships)
    {
        // Zip stops at the shorter sequence: three ships and two points give two visuals.
        foreach (var (ship, point) in ships.Zip(shipPoints))
        {
            var visual = ship.Type.visualTemplate.Instantiate(point.Position, point.Rotation, point.SceneObject);
            renders.Add(visual);
            var trace = warpTrace.Instantiate(point.Position, point.Rotation, point.SceneObject);
            // The trace takes the shape of this ship's hull, or none if the visual has no mesh
            // renderer.
            trace.ShapeMesh = visual.GetInChildren<MeshRenderer>()?.Mesh;
        }
    }

    public void DisableCanvas() => canvas.SetActive(false);

    public void StartGate()
    {
        // The trigger's name is taken from the method's, so renaming the method also changes which
        // trigger is set.
        animatorGate.SetTrigger(nameof(StartGate));
        audioController.PlayGateIncreasePower();
    }

    public void DisableShipsRender()
    {
        foreach (var visual in renders)
        {
            // Played once for each ship, not once for the group.
            audioController.PlayGateJump();
            visual.SetActive(false);
        }
    }

    public void StartLoadingMission() => shadowing.animator.SetTrigger(Shadowing.ShadowingToEnd);
}
