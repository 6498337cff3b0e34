/*
 * Changes scene in two stages: LoadScene remembers the target and opens the loading scene, where
 * this component starts, loads the target and shows the progress. The name is static because it
 * has to outlive the scene that asked for the change.
 */
namespace Veltarra.Game.Core;

/// <summary>The loading screen, through which every change of scene goes.</summary>
public sealed class SceneLoading : Component
{
    public required Image bar;
    public required Label text;

    private static string? sceneName;

    public static void LoadScene(string name)
    {
        if (!Stage.HasScene(name))
        {
            Log.Error($"There is no scene \"{name}\", so the game goes on at the station.");
            name = SceneNames.Station;
        }

        // Must be set before the loading scene opens, since OnStarted reads it there.
        sceneName = name;
        Stage.Load(SceneNames.Loading);
    }

    protected override void OnStarted() => StartRoutine(Load(sceneName ?? SceneNames.Station));

    private IEnumerable<Wait> Load(string target)
    {
        var operation = Stage.Load(target, held: true);
        while (operation.Progress < SceneLoad.ReadyProgress)
        {
            // Rescales progress so that the ready mark counts as full: with a mark of 0.8, a
            // progress of 0.4 would show as 50%.
            var share = operation.Progress / SceneLoad.ReadyProgress;
            bar.FillAmount = share;
            text.Text = $"{share * 100:0}%";
            yield return Wait.Frame;
        }

        // The target was loaded as held, so it waits for this release once the loop has seen it
        // ready.
        operation.Release();
        EventManager.OnLoadScene?.Invoke();
    }
}
