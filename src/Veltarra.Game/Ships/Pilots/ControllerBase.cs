namespace Veltarra.Game.Ships;

/// <summary>A pilot. Its object holds the body that moves, and the ship that it flies is a child of it.</summary>
public abstract class ControllerBase : AreaObject, IMemberOfFraction, IAreaObject
{
    /// <summary>Its ship died. The shooter is null after a collision or beyond the border.</summary>
    public BindableEvent<IShooter?> DeadEvent { get; } = new();

    public string FractionKey { get; set; } = "";
    public FractionData? FractionData => FractionsStorage.GetFractionDataByKey(FractionKey);
    public abstract string Key { get; set; }
    public abstract string Type { get; set; }
    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;

    /// <summary>Whether equipment may be used now.</summary>
    public abstract bool FireAllow(out bool cruiseEngineEnabled);

    protected override void OnEnabled() => AreaObjectManager.AddObject(this);

    protected override void OnDisabled() => AreaObjectManager.RemoveObject(this);
}
