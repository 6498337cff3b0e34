/*
 * Builds each station module twice from one model: as the working module and as the ghost. Both
 * start with Body, which makes the root and the mesh child with its hull, and both use Points to
 * put a connecting point at each port. Module then adds the component from its ModuleDesign and
 * links points to snap points, while Ghost adds a collision check and a ModuleVisual. Body returns
 * the child, so the callers reach the root through it.
 */
using Veltarra.Content.Models;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Templates;

/// <summary>Every station module under its key, and its ghost under "&lt;key&gt; ghost".</summary>
public static class ModuleTemplates
{
    /// <summary>
    /// The types are spelled out because a collection expression gives the compiler nothing to
    /// infer them from.
    /// </summary>
    public static IEnumerable<Template> All =>
        ModuleModels.All.SelectMany<ModuleModel, Template>(model =>
            [Template.Of(model.Key, () => Module(model)), Template.Of($"{model.Key} ghost", () => Ghost(model))]
        );

    /// <summary>Adds an empty child at that pose.</summary>
    internal static Placement Mount(this SceneObject parent, string name, Pose pose)
    {
        var placement = parent.AddChild(name).Placement;
        placement.SetLocal(pose.Position, pose.Rotation);
        return placement;
    }

    private static ModuleBase Module(ModuleModel model)
    {
        var body = Body(model, new MeshRenderer { Mesh = model.Model.Mesh }, Tags.Module, Layers.Default);
        var root = body.Root;
        var module = root.Add(AssetStore.Get<ModuleDesign>(model.Key).Create(body, model));
        // Keeps the model's order, since ports name their blocking snap point by index, and has to
        // be filled before the loop below.
        module.snapPoints = [.. model.SnapPoints.Select(pose => root.Mount("Snap point", pose))];
        module.connectingPoints = Points(body, model);
        // Points come from the same list of ports in the same order, so the pairs match. A port
        // whose BlockedBySnap is 2 gets snapPoints[2], and one without a value gets null.
        foreach (var (point, port) in module.connectingPoints.Zip(model.Ports))
        {
            point.blockingSnapPoint = port.BlockedBySnap is { } snap ? module.snapPoints[snap] : null;
            point.trigger.SceneObject.Add(
                new SphereCollider
                {
                    Radius = 6,
                    Center = new(0, 0, 4),
                    IsTrigger = true,
                }
            );
        }

        return module;
    }

    /// <summary>Its colliders are off the layer that taps hit, so a click goes through it.</summary>
    private static ModuleVisual Ghost(ModuleModel model)
    {
        var body = Body(model, new MeshRenderer { Mesh = model.Hologram, IsBlended = true }, "", Layers.Editor);
        // Called for the children that it mounts; the ghost has no use for the array.
        Points(body, model);
        body.Root.Add(new CollisionChecker());
        return body.Root.Add(new ModuleVisual { body = body.Placement });
    }

    private static SceneObject Body(ModuleModel model, MeshRenderer look, string hullTag, Layer hullLayer)
    {
        var root = new SceneObject(model.Key);
        root.Add(new Body { IsPlacedOnly = true });
        // The first snap point's pose places the body, so a model needs at least one.
        var body = root.Mount("Body", model.SnapPoints[0]).SceneObject;
        body.Add(look);

        var hull = body.AddChild(new SceneObject("Hull") { Tag = hullTag, Layer = hullLayer });
        foreach (var box in model.Colliders)
            hull.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        return body;
    }

    private static ConnectingPoint[] Points(SceneObject body, ModuleModel model) =>
        [.. model.Ports.Select((port, id) => Point(body.Mount($"Point {id}", port.Pose).SceneObject, port.Size, id))];

    private static ConnectingPoint Point(SceneObject holder, PortSize size, int id)
    {
        var marker = holder.AddChild(new SceneObject("Trigger") { Tag = Tags.BuildingTrigger }.Hidden());
        // The size of the marker tells a large port from the others.
        marker.Placement.LocalScale = new(size == PortSize.Large ? 1.5f : 1.1f);
        var look = marker.Add(new MeshRenderer { Mesh = ModuleModels.PortMarker.Mesh, Color = Palette.Accent });
        marker.Add(
            new SizePulsation
            {
                targetTransform = marker.Placement,
                additionScaleMult = 0.18f,
                speed = 0.3f,
                autoenable = true,
            }
        );
        var trigger = marker.Add(new BuildingTrigger { thisRenderer = look });
        // Trigger and point refer to each other, so the trigger is made first and the chained
        // assignment closes the loop. The cast relies on PortSize and ConnectedPointType having
        // matching numbers.
        return trigger.connectedPoint = holder.Add(
            new ConnectingPoint
            {
                id = id,
                connectedPointType = (ConnectedPointType)size,
                trigger = trigger,
                connectedPoint = holder.AddChild("Attach").Placement,
            }
        );
    }
}
