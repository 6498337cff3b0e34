/*
 * Lets the player hail a trader and passes that trader's goods to the trade window. While enabled,
 * a trader is listed with AreaObjectManager. A click is only announced through EventManager;
 * Select puts up the contact prompt, whose callback runs Trade. Each subclass decides in Trade
 * what the window gets: NPCTrader passes both kinds of goods from its data asset, while the other
 * passes only the equipment handed to Init, which has to come before the player trades.
 */
namespace Veltarra.Game.Npcs;

/// <summary>A trader's barge in the area, which the player hails to trade.</summary>
public abstract class FreeTrader(string type) : AreaObject, IAreaObject, IClickable, ISelectable
{
    public string typeKey = type;

    public abstract string Key { get; }
    public abstract string NameKey { get; }
    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;

    public string Type
    {
        get => typeKey;
        set => typeKey = value;
    }

    public void Click() => EventManager.OnSelectAnyObject?.Invoke(this);

    public Placement GetTransform() => Placement;

    public void Select()
    {
        var mission = MissionManager.Current;
        var (action, name) = (LocalizationManager.Localize("Communicate"), LocalizationManager.Localize(NameKey));
        // The prompt gets a callback, so Trade waits until the panel invokes it, and
        // npcTraderPanel is read only then.
        mission.contacterPanel.ShowPanel(SceneObject, () => Trade(mission.npcTraderPanel), action, name, true);
    }

    public void Deselect() => MissionManager.Current.contacterPanel.HidePanel();

    protected abstract void Trade(NPCTraderPanel panel);

    protected override void OnEnabled() => AreaObjectManager.AddObject(this);

    protected override void OnDisabled() => AreaObjectManager.RemoveObject(this);
}

public sealed class NPCTrader() : FreeTrader("NPCTrader")
{
    public required NPCTradeData _data;

    public NPCTradeData Data => _data;
    public override string Key => Data.Key;
    public override string NameKey => Data.NameKey;

    protected override void Trade(NPCTraderPanel panel) =>
        panel.Show(Data.ResourceTraderData, Data.EquipmentTraderData);
}

/// <summary>Sells what the event that brought it has in stock. All such traders share a key, so an area holds only one.</summary>
public sealed class NPCTraderWithGeneratedGoods() : FreeTrader("NPCTraderWithGeneratedGoods")
{
    /// <summary>
    /// Null until Init hands over the goods.
    /// </summary>
    private ISellable? _traderDataEquipment;

    public override string Key => "raderWithGeneratedGoods";
    public override string NameKey => "Trader";

    public void Init(ISellable goods) => _traderDataEquipment = goods;

    protected override void Trade(NPCTraderPanel panel) => panel.Show(null, _traderDataEquipment);
}
