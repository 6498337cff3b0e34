namespace Veltarra.Game.Areas;

/// <summary>The player's station as it is seen from the area: a smaller copy, to land at.</summary>
public sealed class PlayerStation : AreaObject, IAreaObject
{
    public float scale = 0.5f;

    public required string Key { get; set; }
    public string Type { get; set; } = "PlayerStation";
    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;

    public void InitializeStation() => Placement.LocalScale = new(scale);

    protected override void OnCreated()
    {
        InitializeStation();
        MissionManager.Current.currentPlayerStation = this;
    }

    protected override void OnEnabled() => AreaObjectManager.AddObject(this);

    protected override void OnDisabled() => AreaObjectManager.RemoveObject(this);
}
