using Veltarra.Content.Screens;
using Veltarra.Content.Sounds;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>The managers that live until a new game replaces them. Each is a root of its own.</summary>
public static class PreloadScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // The game manager ends the buffs that ran out while the player was away, so their manager must come first.
        yield return Roots.Of(new BuffsManager());
        yield return Roots.Of(new GameManager());
        yield return Audio();
        yield return QuestsRoot.Build();
        yield return InterfaceRoot.Build();

        // The scene lasts one frame, which should not be a black flash between two loading screens.
        yield return TitleVista.Build();
        yield return Roots.Interface("Title", LoadingScene.Order, TitleScreen.Build(Kit.Spacer()));
    }

    private static SceneObject Audio()
    {
        var audio = new SceneObject("Audio");
        audio.Add(
            new GeneralAudioManager
            {
                idle = Mix.Idle,
                pause = Mix.Pause,
                clickUiButton = audio.AddInterfaceSound(Sfx.ClickUiButton),
                clickCancelButton = audio.AddInterfaceSound(Sfx.ClickCancelButton),
                selectingSomething = audio.AddInterfaceSound(Sfx.SelectingSomething),
                dragSlider = audio.AddInterfaceSound(Sfx.DragSlider),
                getSomething = audio.AddInterfaceSound(Sfx.GetSomething),
                givSomething = audio.AddInterfaceSound(Sfx.GivSomething),
                clickRepairShip = audio.AddInterfaceSound(Sfx.ClickRepairShip),
                compliteQuest = audio.AddInterfaceSound(Sfx.CompliteQuest),
                showMessage = audio.AddInterfaceSound(Sfx.ShowMessage),
                teleporter = audio.AddInterfaceSound(Sfx.Teleporter),
                repairKit = audio.AddInterfaceSound(Sfx.RepairKit),
                installShipUpgrade = audio.AddInterfaceSound(Sfx.InstallShipUpgrade),
                uninstallShipUpgrade = audio.AddInterfaceSound(Sfx.UninstallShipUpgrade),
                cameraButton = audio.AddInterfaceSound(Sfx.CameraButton),
                errorActivate = audio.AddInterfaceSound(Sfx.ErrorActivate),
                installModule = audio.AddInterfaceSound(Sfx.InstallModule),
                uninstallModule = audio.AddInterfaceSound(Sfx.UninstallModule),
            }
        );
        return audio;
    }
}
