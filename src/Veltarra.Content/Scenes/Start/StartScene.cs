using Veltarra.Content.Screens;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>The first scene: the title, while the game signs in and finds its save.</summary>
public static class StartScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var newGame = NewGameSettings.Current;
        yield return Roots.Of(new ControlTargetFrameRate { defaultFps = FrameRateSetting._60, checkRegularly = true });
        yield return Roots.Of(new AdvertManager { appKey = ServiceSettings.Current.appKey });
        yield return Roots.Of(
            new SavesManager
            {
                startGameDate = newGame.startGameDate,
                startShipCreateData = newGame.startShipCreateData,
                saveFailedIcon = Icons.Warning,
            }
        );
        yield return TitleVista.Build();
        yield return SignIn();
#if DEBUG
        yield return DebugScreen.Build();
#endif
    }

    private static SceneObject SignIn()
    {
        var warning = new StartGPSWarning();
        var waiting = Kit.Row(Kit.Spinner(), Kit.Text("Start_SigningIn").OneLine().Shadowed()).Justified(Align.Center);
        var window = Kit.Dialog(
            "Start_SignInFailed",
            onClose: null,
            Kit.Text("Start_SignInFailedText"),
            Kit.Actions(Kit.Button("Start_Retry", warning.EmableGPS), Kit.Primary("Start_Continue", warning.Continue))
        );
        var inUse = Kit.Dialog(
            "Start_InUse",
            onClose: null,
            Kit.Text("Start_InUseText"),
            Kit.Actions(Kit.Primary("Start_Close", warning.Close))
        );
        var unreadableText = Kit.Paragraph();
        var unreadable = Kit.Dialog(
            "Start_SaveUnreadable",
            onClose: null,
            unreadableText,
            Kit.Actions(Kit.Primary("Start_Continue", warning.GoOn))
        );
        (warning.loading, warning.warningWindow) = (waiting.Whole, window.Hidden().Whole);
        (warning.inUseWindow, warning.unreadableWindow) = (inUse.Hidden().Whole, unreadable.Hidden().Whole);
        warning.unreadableText = unreadableText;
        return Roots
            .Interface("Sign-in", 0, TitleScreen.Build(waiting), window, inUse, unreadable)
            .Add(warning)
            .SceneObject;
    }
}
