namespace Veltarra.Game.Npcs;

/// <summary>A trader's barge in the area, which the player hails to trade.</summary>
public abstract class FreeTrader : AreaObject, IAreaObject, IClickable, ISelectable
{
    public abstract string Key { get; }
    public abstract string NameKey { get; }
    public abstract string Type { get; set; }
    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;

    public void Click() => EventManager.OnSelectAnyObject?.Invoke(this);

    public Placement GetTransform() => Placement;

    public void Select()
    {
        var mission = MissionManager.Current;
        var (action, name) = (LocalizationManager.Localize("Communicate"), LocalizationManager.Localize(NameKey));
        mission.contacterPanel.ShowPanel(SceneObject, () => Trade(mission.npcTraderPanel), action, name, true);
    }

    public void Deselect() => MissionManager.Current.contacterPanel.HidePanel();

    protected abstract void Trade(NPCTraderPanel panel);

    protected override void OnEnabled() => AreaObjectManager.AddObject(this);

    protected override void OnDisabled() => AreaObjectManager.RemoveObject(this);
}

public sealed class NPCTrader : FreeTrader
{
    public required NPCTradeData Data { get; init; }

    public override string Key => Data.key;
    public override string NameKey => Data.nameKey;
    public override string Type { get; set; } = "NPCTrader";

    protected override void Trade(NPCTraderPanel panel) =>
        panel.Show(Data.resourceTraderData, Data.equipmentTraderData);
}

/// <summary>Sells what the event that brought it has in stock. All such traders share a key, so an area holds only one.</summary>
public sealed class NPCTraderWithGeneratedGoods : FreeTrader
{
    private ISellable? _traderDataEquipment;

    public override string Key => "raderWithGeneratedGoods";
    public override string NameKey => "Trader";
    public override string Type { get; set; } = "NPCTraderWithGeneratedGoods";

    public void Init(ISellable goods) => _traderDataEquipment = goods;

    protected override void Trade(NPCTraderPanel panel) => panel.Show(null, _traderDataEquipment);
}
