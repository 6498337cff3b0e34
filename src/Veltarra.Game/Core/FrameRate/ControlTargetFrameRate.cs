/*
 * Keeps one component across scenes that applies a target frame rate, first defaultFps and then
 * whatever SetTargetFrameRate passes on. Both go through Choose, which remembers the rate so that
 * the optional routine can restore it.
 */
namespace Veltarra.Game.Core;

/// <summary>Holds the program to the frame rate that the player chose.</summary>
public sealed class ControlTargetFrameRate : SceneSingleton<ControlTargetFrameRate>
{
    public bool checkRegularly;
    public FrameRateSetting defaultFps;

    private readonly Wait checkDelay = Wait.Seconds(2);
    private int targetFrameRate = -1;

    /// <summary>
    /// Without an instance the request is dropped, not kept for later.
    /// </summary>
    public static void SetTargetFrameRate(FrameRateSetting setting) => Instance?.Choose(setting);

    public static int GetFpsByEnum(FrameRateSetting setting) => setting == FrameRateSetting._60 ? 60 : 30;

    protected override void OnAwake()
    {
        // A duplicate must not put its default in place of the player's choice.
        if (Instance != this)
            return;

        SceneObject.MakePersistent();
        Choose(defaultFps);
        if (checkRegularly)
            StartRoutine(KeepApplied());
    }

    private void Choose(FrameRateSetting setting)
    {
        targetFrameRate = GetFpsByEnum(setting);
        Apply();
    }

    private void Apply()
    {
        App.VerticalSync = false;
        App.TargetFrameRate = targetFrameRate;
    }

    private IEnumerable<Wait> KeepApplied()
    {
        while (true)
        {
            yield return checkDelay;
            // Only the rate is compared, so a change to VerticalSync alone does not bring on a new
            // Apply.
            if (App.TargetFrameRate != targetFrameRate)
                Apply();
        }
    }
}
