namespace Veltarra.Game.Stations;

/// <summary>One module of the player's station. It hangs on a point of its parent, and offers points of its own.</summary>
public abstract partial class ModuleBase : Component, IClickable
{
    private const float LeastTimeFactor = 0.01f;

    /// <summary>The part that a snap point moves.</summary>
    public required Placement body;

    /// <summary>The placements that the body can take. The first is the one that it starts with.</summary>
    public Placement[] snapPoints = [];

    /// <summary>Each point's id is its place here.</summary>
    public ConnectingPoint[] connectingPoints = [];

    private readonly List<UpgradeModule> upgradeModules = [];
    private List<Renderer> thisRenderers = [];
    private IClickable? rootPlayerStation;

    /// <summary>A template's sample has none.</summary>
    public ModuleData Data
    {
        get => field ?? throw new InvalidOperationException($"{this} was not created by its definition.");
        set;
    }

    public int IdInModuleList { get; set; } = -1;

    /// <summary>The parent's point that carries it; none for the foundation.</summary>
    public ConnectingPoint? ConnectedPoint { get; set; }

    /// <summary>Euler angles, relative to that point.</summary>
    public Vector3 RotationSide { get; set; }
    public int SnapPointIndex { get; set; }
    public int EnergyStorage => Data.energyStorage;
    public float ProdMultiplierResult { get; init; } = 1;
    public float ProdMultiplierNeed { get; init; } = 1;

    /// <summary>A factor on time, so less is faster.</summary>
    public float ProducingSpeedMultiplier { get; private set; } = 1;
    public IReadOnlyList<UpgradeModule> UpgradeModules => upgradeModules;

    private IEnumerable<ModuleBase> Children => connectingPoints.Select(point => point.Module).OfType<ModuleBase>();

    /// <summary>In an area, a click on any module is a click on the station.</summary>
    public void Click() => (rootPlayerStation ??= SceneObject.GetInParents<AreaObject>() as IClickable)?.Click();

    public virtual string GetDescription(string descriptionKey, int energyStorage) =>
        LocalizationManager.Localize(descriptionKey);

    public virtual void OnAddUpgrade() { }

    public virtual void OnRemoveUpgrade() { }

    /// <summary>What stands against removing it together with all that hangs on it.</summary>
    public virtual AnyShipOrTaskChecker CheckAnyShipOrTask()
    {
        var checker = new AnyShipOrTaskChecker();
        foreach (var answer in Children.Select(child => child.CheckAnyShipOrTask()))
        {
            checker.haveShip |= answer.haveShip;
            checker.haveTask |= answer is { haveShip: false, haveTask: true };
        }

        return checker;
    }

    public virtual bool CheckCanBeReplaced() => !Children.Any();

    /// <summary>Takes its own state from its record.</summary>
    public virtual void InitializeLocalSaves(ModuleSaveData moduleSave, Action? callback) { }

    /// <summary>Puts its own state into its record.</summary>
    public virtual void UpdateLocalSaves(ModuleSaveData moduleSave) { }

    public virtual void OnRemoveThisModule() { }

    /// <summary>When it is built, but not when it is loaded or moved.</summary>
    public virtual void OnCreateThisModule() { }

    public ModuleSaveData ToRecord()
    {
        var record = new ModuleSaveData
        {
            key = Data.key,
            idP = ConnectedPoint?.ParentModule.IdInModuleList ?? -1,
            idC = ConnectedPoint?.id ?? -1,
            rotation = RotationSide,
            snapPointsIndex = SnapPointIndex,
        };
        UpdateLocalSaves(record);
        return record;
    }

    /// <summary>White is untinted.</summary>
    public void SetColor(Color color) => thisRenderers.ForEach(renderer => renderer.Color = color);

    public void AddUpgradeModule(UpgradeModule upgrade)
    {
        if (upgradeModules.Contains(upgrade))
            return;

        upgradeModules.Add(upgrade);
        RecalculateProducingSpeedMultiplier();
        OnAddUpgrade();
    }

    public void RemoveUpgradeModule(UpgradeModule upgrade)
    {
        upgradeModules.Remove(upgrade);
        RecalculateProducingSpeedMultiplier();
        OnRemoveUpgrade();
    }

    public void RecalculateProducingSpeedMultiplier() =>
        ProducingSpeedMultiplier = MathF.Max(
            LeastTimeFactor,
            1 + upgradeModules.Sum(upgrade => upgrade.PercentsToProducingSpeed / 100)
        );

    /// <summary>Removes it with all that hangs on it, and gives back what each cost, except the energy.</summary>
    public void Uninstall()
    {
        foreach (var child in Children)
            child.Uninstall();

        Station.Current.RemoveModule(this);
        foreach (var need in BuildingSettings.GetRecipeForModule(Data)?.needs ?? [])
        {
            if (need.data.itemType != ItemType.energy)
                GameManager.Current.AddItemToInventory(need.data, need.count);
        }

        SceneObject.Destroy();
    }

    protected override void OnCreated() => thisRenderers = SceneObject.GetAllInChildren<Renderer>();
}
