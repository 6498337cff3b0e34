using Veltarra.Content.Data;
using Veltarra.Content.Sounds;
using Veltarra.Content.Templates;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>The belt, built from its plan.</summary>
public static class AreaScene
{
    public const string Name = "Area 1";

    private const float EnergenChance = 0.06f;

    public static IEnumerable<SceneObject> Build()
    {
        var plan = AreaPlan.Current;
        var joystick = new SceneObject("Joystick").Add(new JoistickMove());
        var mission = new MissionManager
        {
            missionInfo = plan.mission,
            player = FlightTemplates.Pilot(joystick),
            cameraFollow = FlightTemplates.Camera(),
            shadowing = Kit.Fade(),
            audioController = Audio(),
        };

        // Everything after it expects the mission to be there.
        yield return Roots.Of(mission);
        yield return mission.audioController.SceneObject;
        yield return Roots.Of(new LootManager());
        yield return Roots.Of(new LootAsteroidsManager { energonDropProbably = EnergenChance, energenPiecePrefab = LootTemplates.Energen });

        mission.player.SceneObject.AddChild("Dust").Add(Dust());
        yield return mission.player.SceneObject;
        yield return mission.cameraFollow.SceneObject.Root;
        yield return Roots.Of(new PlayerStation { Key = plan.homeKey });

        foreach (var root in Terrain(plan, mission))
            yield return root;

        yield return Roots.Interface("Fade", 90, mission.shadowing);
    }

    private static IEnumerable<SceneObject> Terrain(AreaPlan plan, MissionManager mission)
    {
        var border = AreaBorder.Build(plan.size);
        yield return border.SceneObject;

        var sectors = new SceneObject("Sectors").Add(new Zones());
        sectors.CreateZonesFronGrid(border);
        yield return sectors.SceneObject;

        foreach (var planned in plan.regions.Concat(plan.eventZones))
            yield return AreaFields.BuildZone(planned).SceneObject;

        var fields = new List<SceneObject>();
        foreach (var planned in plan.fields)
        {
            fields.Add(AreaFields.BuildField(planned).SceneObject);
            yield return fields[^1];
        }
        mission.GetAsteroidsSavingComponents(fields);
    }

    private static AudioControllerMission Audio()
    {
        var audio = new SceneObject("Area audio");
        return audio.Add(
            new AudioControllerMission
            {
                backgroundIdle = audio.AddMusic(Music.Area),
                backgroundBattle = audio.AddMusic(Music.Battle),
                takeCargo = audio.AddInterfaceSound(Sfx.TakeCargo),
            }
        );
    }

    private static Motes Dust() =>
        new()
        {
            Count = 420,
            Box = new(new(0, -25, 0), new(440, 110, 440)),
            Width = 0.7f,
            Color = Color.Hex(0xB8CCFF, 0.55f),
        };
}
