namespace Veltarra.Game.Interface;

/// <summary>An offer of the energen shop.</summary>
public sealed class DonateGoodData : SettingsAsset
{
    public required ItemData itemData;
    public int number = 1;

    /// <summary>In energen, for the whole number.</summary>
    public int price = 1;

    public bool IsAffordable => GameManager.Current.CheckEnergenCount() >= price;
}
