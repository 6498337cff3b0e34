/*
 * Builds the labels and bars for a ship's figures and ties them to one ShipStatsPanel. The panel
 * holds the text lines, while the bars follow its Redrawn event, so a bar moves only when the
 * panel redraws. A screen may place Hull, Fuel, Hold and Others separately or take them stacked
 * from Stats. Repair and Refuel stand apart from the panel and pair a button with its payment
 * question.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>A ship's statistics in pieces, for a screen to arrange, and the buttons that mend and refuel it.</summary>
public sealed class ShipFigures
{
    public ShipFigures()
    {
        // Panel must be set before the gauges are built, since Gauge subscribes to its Redrawn
        // event.
        Panel = new ShipStatsPanel
        {
            textStamina = Line("Fleet_Hull", Icons.Hull),
            fuelValue = Line("Fleet_Fuel", Icons.Fuel),
            textStorage = Line("Fleet_Hold", Icons.Cargo),
            textClass = Line("Fleet_Class", Icons.Ship),
            textAttackDamage = Line("Fleet_Combat", Icons.Combat),
            textMiningDamage = Line("Fleet_Mining", Icons.Mining),
            priceValue = Line("Fleet_Value", Icons.Money),
        };
        Panel.priceValue.ValueText.Tinted(Palette.Money);
        Hull = Gauge(Panel.textStamina, Palette.Hull, ship => ship.currentHealth / ship.MaxHealth);
        Fuel = Gauge(Panel.fuelValue, Palette.Fuel, ship => ship.FuelForUI / ship.MaxFuel);
        Hold = Gauge(Panel.textStorage, Palette.Cargo, ship => ship.GetHoldPlaceFactor());
        Others = Kit.Column(Panel.textClass, Panel.textAttackDamage, Panel.textMiningDamage, Panel.priceValue);
    }

    /// <summary>Add it to an object that is shown whenever the pieces are.</summary>
    public ShipStatsPanel Panel { get; }

    public Column Hull { get; }
    public Column Fuel { get; }
    public Column Hold { get; }
    public Column Others { get; }

    /// <summary>All the pieces in one column.</summary>
    public static ShipStatsPanel Stats()
    {
        var figures = new ShipFigures();
        return Kit.Column(figures.Hull, figures.Fuel, figures.Hold, figures.Others.Spaced(Space.Small))
            .With(figures.Panel);
    }

    /// <summary>The button. Place its <c>_repairPayAsk</c> after the window.</summary>
    public static RepairSystem Repair()
    {
        var repair = new RepairSystem
        {
            _repairButton = Kit.Button("Fleet_Repair", icon: Icons.Repair),
            _repairPayAsk = Questions.Pay("Fleet_Repair", Icons.Repair),
        };
        // The system is both the click's target and a component on its own button, so placing it
        // places the button.
        return repair._repairButton.OnClick(repair.ClickRepair).With(repair);
    }

    /// <summary>The button. Place its <c>_refuelPayAsk</c> after the window.</summary>
    public static RefuelSystem Refuel()
    {
        var refuel = new RefuelSystem
        {
            _refuelButton = Kit.Button("Fleet_Refuel", icon: Icons.Refuel),
            _refuelPayAsk = Questions.Pay("Fleet_Refuel", Icons.Refuel),
        };
        return refuel._refuelButton.OnClick(refuel.ClickRefuel).With(refuel);
    }

    private static ShipStatUI Line(string key, Sprite icon)
    {
        // The label serves twice: it is the object that is placed and the text that the ShipStatUI
        // writes to.
        var value = Kit.Stat(key, icon);
        return value.With(new ShipStatUI { valueText = value });
    }

    private Column Gauge(ShipStatUI line, Color color, Func<ShipSaveData, float> share)
    {
        var bar = Kit.Bar(color);
        // The share is worked out afresh from the ship passed in at each redraw. Health of 150 out
        // of 600 fills 0.25 of the bar, and anything above the maximum stops at 1.
        Panel.Redrawn += ship => bar.fillImage.FillAmount = Scalar.Clamp01(share(ship));
        return Kit.Column(line, bar).Spaced(Space.Small);
    }
}
