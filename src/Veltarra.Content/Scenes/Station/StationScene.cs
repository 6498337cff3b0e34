using Veltarra.Content.Sounds;

namespace Veltarra.Content.Scenes;

/// <summary>The player's home.</summary>
public static class StationScene
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return Roots.Sky();
        yield return Audio().SceneObject;

        var station = Roots.Of(new StationOutline());
        yield return station;
        yield return Roots.Of(new Camera());
        yield return Roots.Of(
            new CameraRig
            {
                LookAt = station.Placement,
                Follow = station.Placement,
                Orbit = new() { Distance = 170, Yaw = 20 },
            }
        );
    }

    private static AudioControllerStation Audio()
    {
        var audio = new SceneObject("Station audio");
        return audio.Add(
            new AudioControllerStation
            {
                backgroundIdle = audio.AddMusic(Music.Station),
                workPanel = Mix.WorkPanel,
                clickPointOnMap = audio.AddInterfaceSound(Sfx.ClickPointOnMap),
                clickStartMission = audio.AddInterfaceSound(Sfx.ClickStartMission),
                startInventing = audio.AddInterfaceSound(Sfx.StartInventing),
                gateIncreasePower = audio.AddInterfaceSound(Sfx.GateIncreasePower),
                gateJump = audio.AddInterfaceSound(Sfx.GateJump),
                workingManufacture = audio.AddInterfaceSound(Sfx.WorkingManufacture, loop: true),
                workingScience = audio.AddInterfaceSound(Sfx.WorkingScience, loop: true),
                workingEnergy = audio.AddInterfaceSound(Sfx.WorkingEnergy, loop: true),
                workingHangar = audio.AddInterfaceSound(Sfx.WorkingHangar, loop: true),
            }
        );
    }
}
