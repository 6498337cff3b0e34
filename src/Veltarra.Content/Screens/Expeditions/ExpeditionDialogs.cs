/*
 * Builds two windows, both hidden at first, and returns the panel component that drives each. A
 * builder creates the controls while filling the panel's fields, then lays out those same
 * instances, so a new control must be both assigned and placed to work and be seen. Start composes
 * ship rows and fleet slots, End shows ship cards and rewards. Gauges, cards and figures are
 * shared helpers, so a change to one of them shows in several places.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The windows in which an expedition is put together, and in which it comes home.</summary>
public static class ExpeditionDialogs
{
    /// <summary>
    /// Sets the number of slots in both windows, so that the report has a card for as many ships as
    /// can be sent.
    /// </summary>
    public const int MostShips = 3;

    /// <summary>
    /// A recipe for one cell, shared by both panels as the prefab of their reward icons.
    /// </summary>
    private static readonly Template<IconAndCount> Reward = Template.Of("Reward", () => Kit.CountCell());

    /// <param name="onNoSlot">Called when the player backs out of a window that could send nothing.</param>
    public static StartExpeditionPanel Start(Action onNoSlot)
    {
        var (ships, rewards) = (Kit.Scroll(), Kit.Row().Spaced(Space.Small));
        var title = Kit.Paragraph().Large().Bold();
        // The spread of slots is evaluated once, here. The layout further down reads the stored
        // slots, so it places the very ones that the panel holds.
        var panel = new StartExpeditionPanel
        {
            startExpoButton = Kit.Primary("Expedition_Send", icon: Icons.TakeOff),
            maxExpeditionsText = Kit.Notice("Expedition_NoSlot", Palette.Amber).Whole,
            noShipsText = Kit.Notice("Expedition_NoShips", Palette.Muted).Whole,
            shipList = ships.With(
                new PanelShipList
                {
                    buttonPrefab = Template.Of("Expedition ship", ShipRow),
                    buttonsContent = ships.Content.SceneObject,
                }
            ),
            expeditionShipSlots = [.. Enumerable.Range(0, MostShips).Select(_ => Slot())],
            pointNameText = title,
            combatDifficultyValue = Kit.Amount(Icons.Combat, Palette.Combat),
            minersDifficultyValue = Kit.Amount(Icons.Mining, Palette.Mining),
            combatPowerValue = Kit.Stat("Expedition_Combat", Icons.Combat),
            minersPowerValue = Kit.Stat("Expedition_Mining", Icons.Mining),
            totalCargoValue = Kit.Stat("Expedition_Room", Icons.Cargo),
            neededTimeValue = Kit.Stat("Expedition_Time", Icons.Clock),
            winPropapilityText = Kit.Stat("Expedition_Chance", Icons.Star).Large().Tinted(Palette.Accent),
            rewardIconPrefab = Reward,
            rewardsIconContent = rewards.SceneObject,
        };

        // Click handlers are bound in the layout and not in the initializer above, since they need
        // the finished panel.
        var briefing = Kit.Card(
            title,
            Kit.Heading("Expedition_Difficulty"),
            Kit.Row(panel.combatDifficultyValue, panel.minersDifficultyValue).Spaced(Space.Large),
            Kit.Heading("Expedition_Finds"),
            rewards,
            Kit.Heading("Expedition_Outlook"),
            panel.combatPowerValue,
            panel.minersPowerValue,
            panel.totalCargoValue,
            panel.neededTimeValue,
            panel.winPropapilityText,
            Kit.Spacer(),
            panel.maxExpeditionsText,
            panel.startExpoButton.OnClick(panel.StartExpedition)
        );
        var panes = Kit.Panes(
            Kit.Column(Kit.Heading("Expedition_AtHome"), panel.noShipsText, ships).Grow(),
            Kit.Column([Kit.Heading("Expedition_Fleet"), .. panel.expeditionShipSlots]).Grow(),
            briefing.Grow()
        );
        // With attaches the panel to the window and returns the panel, not the window.
        return Kit.LargeWindow("Expedition_New", BackOut, panes).Marked(Icons.Expedition).Hidden().With(panel);

        // Runs when the window is closed by its frame; the send button calls StartExpedition
        // instead.
        void BackOut()
        {
            panel.Close();
            // Read after Close, so it relies on the notice's own active flag and not on whether
            // the window around it is shown. The notice about missing ships does not lead here.
            if (panel.maxExpeditionsText.IsActiveSelf)
                onNoSlot();
        }
    }

    public static EndExpeditionPanel End()
    {
        var rewards = Kit.Grid(new Vector2(Sizes.CountCell));
        var panel = new EndExpeditionPanel
        {
            resultTitle = Kit.Paragraph().Title().Centered(),
            resultDescription = Kit.Paragraph().Centered(),
            rewardIconPrefab = Reward,
            rewardsIconContent = rewards.SceneObject,
            shipSlots = [.. Enumerable.Range(0, MostShips).Select(_ => ShipCard(Sizes.LargeCell))],
        };
        // There are two ways out: the frame calls Close, while the button calls EndExpedition.
        return Kit.Dialog(
                "Expedition_Report",
                panel.Close,
                panel.resultTitle,
                panel.resultDescription,
                Kit.Row([.. panel.shipSlots]).Justified(Align.Center),
                Kit.Heading("Cargo hold"),
                rewards,
                Kit.Actions(Kit.Primary("Expedition_Collect", panel.EndExpedition, Icons.Unload))
            )
            .Marked(Icons.Expedition)
            .Hidden()
            .With(panel);
    }

    /// <summary>
    /// Serves the fleet slots at a small size and the report at a large one. Each gauge is handed
    /// over twice: as a slider for its value, and as the whole object, which can be switched on and
    /// off.
    /// </summary>
    public static ExpeditionShipInformation ShipCard(float size)
    {
        var (icon, hull, hold) = (Kit.Icon(size: size), Gauge(Palette.Hull), Gauge(Palette.Cargo));
        return Kit.Column(icon, hull, hold)
            .Spaced(2)
            .Wide(size)
            .With(
                new ExpeditionShipInformation
                {
                    _icon = icon,
                    _health = hull.Whole,
                    _cargo = hold.Whole,
                    _healthSlider = hull,
                    _cargoSlider = hold,
                }
            );
    }

    /// <summary>
    /// One height for all, so that gauges in rows and on cards match.
    /// </summary>
    private static Slider Gauge(Color color) => Kit.Gauge(color, height: 11);

    /// <summary>
    /// Makes one row of the list of ships at home; the list gets it as a template, not as a
    /// finished row.
    /// </summary>
    private static ShipButtonSquared ShipRow()
    {
        var figures = new Figures();
        var row = new ShipButtonForStartExpedition
        {
            bodyImage = Kit.Highlight(),
            iconImage = Kit.Greyable(Sizes.CountCell),
            staminaSlider = Gauge(Palette.Hull),
            holdSlider = Gauge(Palette.Cargo),
            brokenIcon = Kit.Badge(Palette.Bad, "Expedition_Broken").Whole,
            combatPowerText = figures.Combat,
            miningPowerText = figures.Mining,
            cargoText = figures.Cargo,
            speedText = figures.Time,
        };
        var picture = Kit.Column(row.iconImage, row.staminaSlider, row.holdSlider).Spaced(2).Wide(Sizes.CountCell);
        // The type argument is the general button type, because the list's prefab is declared with
        // it, while the component itself is the special one for this window.
        return Kit.ListRow<ShipButtonSquared>(row, picture, Kit.Column(figures.Block(), row.brokenIcon).Grow())
            .Named("Expedition ship");
    }

    /// <summary>
    /// An empty place and a filled one are the same object: card, figures, remove button, lock and
    /// hint are all created now, and the component is given the parts that change.
    /// </summary>
    private static ExpeditionShipSlot Slot()
    {
        var (figures, remove) = (new Figures(), Kit.IconButton(Icons.Minus, size: Sizes.SmallControl));
        var block = figures.Block().Grow();
        var slot = new ExpeditionShipSlot
        {
            card = ShipCard(Sizes.CountCell),
            lockObject = Kit.Icon(Icons.Lock).Pinned(Anchor.Center).Whole,
            removeButton = remove.Whole,
            parameters = block.Whole,
            combatPowerText = figures.Combat,
            miningPowerText = figures.Mining,
            cargoText = figures.Cargo,
            speedText = figures.Time,
        };
        var hint = Kit.Text("Expedition_FreePlace").Muted().Centered().Stretched(Space.Medium);
        // The slot component has no field for the hint. The hint's only link is this component on
        // the figures' block, which the slot holds as its parameters.
        block.With(new Replaces(hint.Whole));
        // The lock is pinned to the centre and the hint stretched, so both lie over the row
        // instead of taking a place in it. The fixed height keeps empty and filled slots equally
        // tall.
        return Kit.Row(slot.card, block, remove.OnClick(slot.ClickRemove), slot.lockObject, hint)
            .Padded(Space.Medium)
            .Backed(Surfaces.Well)
            .Tall(156)
            .With(slot);
    }

    /// <summary>
    /// Four labels that belong to one row or slot. Each needs an instance of its own, since the
    /// labels are created with it.
    /// </summary>
    private sealed class Figures
    {
        public Label Combat { get; } = Kit.Amount(Icons.Combat, Palette.Combat);
        public Label Mining { get; } = Kit.Amount(Icons.Mining, Palette.Mining);
        public Label Cargo { get; } = Kit.Amount(Icons.Cargo, Palette.Cargo);
        /// <summary>
        /// Goes into the speedText field of both the row and the slot.
        /// </summary>
        public Label Time { get; } = Kit.Amount(Icons.Clock, Palette.Muted);

        /// <summary>
        /// Wraps the existing labels in new containers, two by two, so call it once for each
        /// instance: a second call would lay out the same labels again.
        /// </summary>
        public Column Block() => Kit.Column(Kit.Row(Combat.Grow(), Mining.Grow()), Kit.Row(Cargo.Grow(), Time.Grow()));
    }
}
