namespace Veltarra.Content.Screens;

/// <summary>Keeps the persistent interface out of sight between scenes, without switching any of it off.</summary>
internal sealed class HiddenWhileLoading(Group group) : Component
{
    protected override void OnLateFrame()
    {
        var shown = Stage.SceneName is not (SceneNames.Loading or SceneNames.Preload);
        (group.Alpha, group.BlocksPointer) = (shown ? 1 : 0, shown);
    }
}
