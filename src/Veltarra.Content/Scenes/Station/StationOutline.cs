/*
 * Rebuilds the saved station in one pass over the installed modules, hanging each on a body placed
 * earlier. A module's idP is an index into that list, so parents must be saved before their
 * children.
 */
using Veltarra.Content.Models;

namespace Veltarra.Content.Scenes;

/// <summary>Shows the saved modules as bare models, each on its parent's port.</summary>
public sealed class StationOutline : Component
{
    protected override void OnStarted()
    {
        var placed = new List<(SceneObject Body, ModuleModel? Model)>();
        foreach (var module in GameManager.GameInfo.installedModules)
        {
            // A negative idP means no parent: the module hangs on this object, without a port.
            var (parent, parentModel) = module.idP < 0 ? (SceneObject, null) : placed[module.idP];
            var body = parent.AddChild(module.key);
            var model = ModuleModels.All.FirstOrDefault(known => known.Key == module.key);
            if (parentModel?.Ports[module.idC].Pose is { } port)
                body.Placement.SetLocal(port.Position, port.Rotation);
            if (model is not null)
            {
                var snap = model.SnapPoints[module.snapPointsIndex];
                body = body.AddChild("Body");
                body.Placement.SetLocal(snap.Position, snap.Rotation);
                body.Add(new MeshRenderer { Mesh = model.Model.Mesh });
            }

            // Added even when no model matches the key, or later indices would shift.
            placed.Add((body, model));
        }
    }
}
