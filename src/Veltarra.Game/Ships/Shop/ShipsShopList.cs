/*
 * Shows a trader's recipes as buttons and passes each selection to whoever set OnSelectButton. The
 * ship that a button holds is the very record that gets bought, which is how Withdraw finds the
 * button to remove.
 */
namespace Veltarra.Game.Ships;

/// <summary>The offers, drawn afresh at every opening.</summary>
public sealed class ShipsShopList : TogglingButtonsList<ShipsShopButton>
{
    public Action<ShipsShopButton?>? OnSelectButton;

    public void RedrawList(List<ShipCreateData> recipes)
    {
        ClearList();
        recipes.ForEach(recipe => AddButton().Init(SelectButton, recipe));
    }

    public void Clear() => ClearList();

    /// <summary>An offer stands for one ship, which cannot be bought twice.</summary>
    public void Withdraw(ShipSaveData bought)
    {
        // Comes first, so that the selection does not outlast the button destroyed below.
        DeselectCurButton();
        if (buttons.Find(button => button.ShipSaveData == bought) is not { } offer)
            return;

        buttons.Remove(offer);
        offer.SceneObject.Destroy();
    }

    /// <summary>
    /// Null means that nothing is selected. Once ShipsShop has unset the callback on closing,
    /// reports go nowhere.
    /// </summary>
    protected override void ReportSelection(ShipsShopButton? button) => OnSelectButton?.Invoke(button);
}

public sealed class ShipsShopButton : TintedButton<ShipsShopButton>
{
    public required Image icon;
    public required Label nameText;
    public required Label priceText;

    public ShipSaveData ShipSaveData { get; private set; } = new();

    /// <summary>
    /// The created ship is kept, because the same record is priced here, shown in the panel and
    /// handed over on purchase.
    /// </summary>
    public ShipsShopButton Init(Action<ShipsShopButton> clickAction, ShipCreateData goodData)
    {
        (OnClickAction, ShipSaveData) = (clickAction, goodData.CreateShip());
        nameText.Text = goodData.shipData.NameShip;
        priceText.Text = $"{ShipSaveData.GetBuyPrice()}$";
        icon.Sprite = goodData.shipData.icon;
        return this;
    }
}
