using Veltarra.Content.Theme;

namespace Veltarra.Content.Templates;

/// <summary>The computer pilots. They fly alike, and differ in what they carry.</summary>
public static class PilotTemplates
{
    /// <summary>Beyond the guns' reach, and short of the distance at which a chase is given up.</summary>
    private const float SightRange = 160;

    // Steep, and never 0, or a ship would creep up on its heading and its goal for ever.
    private static readonly Curve Turn = new((0, 0.03f), (0.03f, 0.3f), (0.14f, 1));
    private static readonly Curve Throttle = new((0, 0.14f), (0.4f, 0.45f), (1, 0.9f));

    public static Template<AIController> Default { get; } = Pilot(NPCSaveData.DefaultControllerKey, "HonestCargo");
    public static Template<AIController> Pirate { get; } = Pilot("Pirate", "Plunder");
    public static IEnumerable<Template<AIController>> All => [Default, Pirate];

    /// <summary>Gives an action's object the steering with which every pilot flies to a point.</summary>
    public static T Helm<T>(SceneObject owner, float stopDist)
        where T : FollowSteering, new() =>
        owner.Add(
            new T
            {
                rotateCurve = Turn,
                moveCurve = Throttle,
                stopDist = stopDist,
                useMainEngine = false,
            }
        );

    private static Template<AIController> Pilot(string key, string cargo) =>
        Template.Of($"{key}Pilot", () => Build(key, cargo));

    private static AIController Build(string key, string cargo)
    {
        var root = new SceneObject("Pilot") { Layer = Layers.NPC };
        root.Add(FlightTemplates.PilotBody());
        var pilot = root.Add(
            new AIController
            {
                thisControllerKey = key,
                defaultActions = Instincts(root.AddChild("Default actions")),
                enemeyDetector = new() { radius = SightRange, layerMask = LayerMask.Of(Layers.Player, Layers.NPC) },
                lootCreator = root.Add(new NPCLootCreator()),
                objectEnabler = root.Add(new ObjectEnabler()),
                holdFiller = AssetStore.Get<GeneratedNpcHoldFiller>(cargo),
            }
        );

        // After the pilot: a restored attack whose target is gone must have ended before the first scan reports another.
        root.Add(pilot.enemeyDetector);
        root.Add(new FactionLivery(pilot));
        root.Add(
            new RadarObjectShip
            {
                controller = pilot,
                type = RadarObjectType.npcShip,
                icon = Icons.Diamond,
            }
        );
        return pilot;
    }

    private static DefaultActions Instincts(SceneObject holder)
    {
        holder.Add(new Sleep());
        holder.Add(new Attack { steering = Helm<AttackSteering>(holder, stopDist: 75) });
        holder.Add(new SleepInPoint { steering = Helm<SleepInPointSteering>(holder, stopDist: 20) });
        holder.Add(new FollowToPoint { steering = Helm<FollowToPointSteering>(holder, stopDist: 50) });
        return holder.Add(new DefaultActions());
    }
}
