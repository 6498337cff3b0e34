namespace Veltarra.Content.Screens;

/// <summary>
/// Lets a piece of the heads-up display go while a window is open, as the top bar's buttons do: every such window hides
/// those, so the piece leaves and comes back with them, and nothing of it pokes out around the window.
/// </summary>
internal sealed class GivesWayToWindows(Group group) : Component
{
    /// <summary>When it stays although the top bar's buttons are gone, as the quest does in building mode.</summary>
    public Func<bool> StaysWhile { get; init; } = () => false;

    protected override void OnLateFrame()
    {
        var shown = GeneralUI.instance is not { topPanel.ButtonsShown: false } || StaysWhile();
        (group.Alpha, group.BlocksPointer) = (shown ? 1 : 0, shown);
    }
}
