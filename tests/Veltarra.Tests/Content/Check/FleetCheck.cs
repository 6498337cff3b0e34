/*
 * Holds the counts of slots, drones, expedition ships, rewards and parameter lines in the data to
 * the limits that the screen classes declare, reading those limits directly so that a changed one
 * moves the rule with it.
 */
using Veltarra.Content.Screens;

namespace Veltarra.Tests.Content;

/// <summary>The ship screens hide in silence whatever they have no room for.</summary>
public sealed class FleetCheck : ContentCheck
{
    [Fact]
    public void Every_slot_has_a_button() =>
        ExpectOfEvery<ShipData>(
            ship =>
                ship
                    is {
                        mainWeaponSlotDatas.Length: <= ShipBay.MostSlots,
                        additionalSlotDatas.Length: <= ShipBay.MostSlots,
                        micromoduleSlotDatas.Length: <= ShipBay.MostSlots,
                        dronePointCount: <= ShipBay.MostDrones,
                    },
            "take a slot away, or make room for it in ShipBay."
        );

    [Fact]
    public void Every_ship_and_reward_of_an_expedition_has_a_place()
    {
        // The number is static and so the same for each asset; the loop serves to give the breach
        // a place.
        ExpectOfEvery<ExpeditionSettings>(
            _ => ExpeditionSettings.UnlockedShipSlotsNumber <= ExpeditionDialogs.MostShips,
            "lower unlockedShipSlotsNumber, or raise ExpeditionDialogs.MostShips."
        );
        ExpectOfEvery<ExpeditionPointData>(
            point => point.PossibleRewards.Count <= ExpeditionScreen.MostRewards,
            "take a reward away, or raise ExpeditionScreen.MostRewards."
        );
    }

    [Fact]
    public void Every_parameter_has_a_line()
    {
        const string mend = "take a parameter away, or raise EquipmentCards.MostParameters.";
        ExpectOfEvery<ShipEquipmentData>(Fits, mend);
        // One call shows only one module, so 200 are generated from each generator, and a single
        // one with too many lines fails it.
        ExpectOfEvery<MicromoduleGenerator>(
            generator => Enumerable.Range(0, 200).All(_ => Fits(generator.GenerateMicromoduleData())),
            mend
        );

        static bool Fits(ShipEquipmentData equipment)
        {
            // GetParametersInfoList fills the list it is given, so each call starts with a new
            // one.
            List<(string, string)> lines = [];
            equipment.GetParametersInfoList(lines);
            return lines.Count <= EquipmentCards.MostParameters;
        }
    }
}
