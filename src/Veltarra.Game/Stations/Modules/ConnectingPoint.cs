namespace Veltarra.Game.Stations;

/// <summary>A place on a module, or on a ghost, where another module can hang.</summary>
public sealed class ConnectingPoint : Component
{
    public required int id;
    public required ConnectedPointType connectedPointType;

    /// <summary>Not cleared when that module is removed: read <see cref="Module"/>.</summary>
    public ModuleBase? currentModule;
    public required BuildingTrigger trigger;

    /// <summary>Where, and under what, a child is placed.</summary>
    public required Placement connectedPoint;

    /// <summary>The owner's snap point that uses this point to hang on its own parent.</summary>
    public Placement? blockingSnapPoint;

    /// <summary>The module that hangs here. One that is being removed counts as none.</summary>
    public ModuleBase? Module => currentModule.OrNull() is { IsDoomed: false } module ? module : null;

    public ModuleBase ParentModule =>
        field ??=
            SceneObject.GetInParents<ModuleBase>() ?? throw new InvalidOperationException($"{this} is on no module.");

    /// <summary>Whether such a module could hang here, were the point free.</summary>
    public bool Suits(ModuleData data) =>
        connectedPointType == data.connectedPointType && data.CheckCanConnectToModule(ParentModule.Data);
}
