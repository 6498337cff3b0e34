/*
 * Lets the player step through languages, shooting methods and frame rates with left and right
 * buttons that wrap around. Each change writes the choice to GameInfo, then KeepChoice redraws the
 * panel and saves. The redraw derives the three positions from GameInfo again, so the stored
 * choice decides where the next step starts.
 */
namespace Veltarra.Game.Interface;

public sealed partial class Settings
{
    public required UiListChanger languageListChanger;
    public required UiListChanger shootingTypeListChanger;
    public required UiListChanger fpsListChanger;
    public required string[] languages;
    public required ShootingMethodTypes[] shootingsMethods;
    public required FrameRateSetting[] fpsVariants;

    /// <summary>
    /// The positions are -1 until the first RedrawChoosers; from there Next gives 0 and Previous
    /// the last choice.
    /// </summary>
    private int languageId = -1;
    private int shootingId = -1;
    private int fpsId = -1;

    public static string GetShootingMethodName(ShootingMethodTypes type) =>
        type switch
        {
            ShootingMethodTypes.tap => LocalizationManager.Localize("ShootingByTap"),
            ShootingMethodTypes.hold => LocalizationManager.Localize("ShootingByHold"),
            _ => "",
        };

    /// <summary>
    /// A value that the enum does not define gives an empty title, and is never passed on to
    /// GetFpsByEnum.
    /// </summary>
    public static string GetFpsName(FrameRateSetting setting) =>
        Enum.IsDefined(setting)
            ? LocalizationManager.Localize("FrameRate_value", ControlTargetFrameRate.GetFpsByEnum(setting))
            : "";

    public void ChangeLanguageRight() => ChangeLanguage(Next(languageId, languages));

    public void ChangeLanguageLeft() => ChangeLanguage(Previous(languageId, languages));

    public void ChangeLanguage(int id)
    {
        // The language is switched before KeepChoice, so that the redraw already fetches its texts
        // in the new one.
        LocalizationManager.Language = GameInfo.lg = languages[id];
        KeepChoice();
    }

    public void ChangeShootingRight() => ChangeShooting(Next(shootingId, shootingsMethods));

    public void ChangeShootingLeft() => ChangeShooting(Previous(shootingId, shootingsMethods));

    public void ChangeShooting(int id)
    {
        GameInfo.shootingType = shootingsMethods[id];
        KeepChoice();
        // Raised last, when GameInfo already holds the new method.
        EventManager.OnChangeShootingMethodType?.Invoke();
    }

    public void ChangeFPSRight() => ChangeFPS(Next(fpsId, fpsVariants));

    public void ChangeFPSLeft() => ChangeFPS(Previous(fpsId, fpsVariants));

    public void ChangeFPS(int id)
    {
        GameInfo.fps = fpsVariants[id];
        KeepChoice();
        ControlTargetFrameRate.SetTargetFrameRate(GameInfo.fps);
    }

    public int FindLanguageIndex() => PositionOf(GameInfo.lg, languages);

    public int FindShootingIndex() => PositionOf(GameInfo.shootingType, shootingsMethods);

    public int FindFPSIndex() => PositionOf(GameInfo.fps, fpsVariants);

    /// <summary>
    /// IndexOf gives -1 for a stored value that is not among the choices; Max turns that into 0,
    /// the first choice.
    /// </summary>
    private static int PositionOf<T>(T chosen, T[] choices) => Math.Max(0, Array.IndexOf(choices, chosen));

    /// <summary>
    /// With three choices, 2 leads to (2 + 1) % 3 = 0. The array must not be empty, as the
    /// remainder by zero throws.
    /// </summary>
    private static int Next<T>(int position, T[] choices) => (position + 1) % choices.Length;

    /// <summary>
    /// With three choices, 0 is replaced by 3 and leads to 2, while 2 leads to 1.
    /// </summary>
    private static int Previous<T>(int position, T[] choices) => (position > 0 ? position : choices.Length) - 1;

    private void KeepChoice()
    {
        RedrowPanel();
        SaveSettings();
    }

    private void RedrawChoosers()
    {
        languageListChanger.title.Text = LocalizationManager.Localize("Language name");
        shootingTypeListChanger.title.Text = GetShootingMethodName(GameInfo.shootingType);
        fpsListChanger.title.Text = GetFpsName(GameInfo.fps);
        (languageId, shootingId, fpsId) = (FindLanguageIndex(), FindShootingIndex(), FindFPSIndex());
    }
}
