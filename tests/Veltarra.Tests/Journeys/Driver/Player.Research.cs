namespace Veltarra.Tests.Journeys.Driver;

public sealed partial class Player
{
    /// <summary>Opens the research window and starts the invention. The window stays open.</summary>
    public void StartResearch(string key)
    {
        if (!StationUI.Current.panelDevelop.SceneObject.IsActive)
            Click("Research_Title");
        Click(key);
        Click("Research_Start");
    }

    /// <summary>Researches the invention to its end, and closes the window.</summary>
    public void Research(string key)
    {
        var invention = AssetStore.Get<InventionData>(key);
        StartResearch(key);
        Tap(Key.Escape);
        WaitUntil(() => invention.IsDiscovered, invention.timeResearching + 1);
    }
}
