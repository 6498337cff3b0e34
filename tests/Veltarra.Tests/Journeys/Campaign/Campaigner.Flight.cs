/*
 * Does the campaigner's flying: mining, hunting, docking, coming home and upkeep of the ship.
 * Movement runs through Fly, to which the other methods hand a condition for the end and an action
 * that steers for one frame. Fly takes off first if the ship is at the station, and lets talk and
 * attackers interrupt the steering. A destroyed ship leaves Fly as a ShipLostException, which
 * PlayStory catches before it calls RecoverFromWreck and chooses the objective anew.
 */
using Veltarra.Content.Data;
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

internal sealed partial class Campaigner
{
    private const float GunRange = 90;
    private const float PointBlank = 25;
    private const float PiratesRange = 125;

    /// <summary>Where each ore is dug, from what, and the tier of the laser that it takes.</summary>
    private static readonly Dictionary<string, (string Field, string Rock, int Tier)> Seams = new()
    {
        ["IronOre"] = ("Doorstep", "Ferrous", 1),
        ["CopperOre"] = ("AmberShoals", "Silicate", 1),
        ["Silica"] = ("AmberShoals", "Silicate", 1),
        ["Ice"] = ("Frostwake", "Glacial", 1),
        ["TitaniumOre"] = ("TitansRibs", "Titanic", 2),
        ["CobaltOre"] = ("BlueDeep", "Cobaltic", 3),
        ["IridiumOre"] = ("BlueDeep", "Cobaltic", 3),
        ["Veltarite"] = ("Crown", "Veltaric", 4),
    };

    private float shieldTriedAt;

    private static bool IsInFlight => MissionManager.instance is not null;
    private static bool IsWorn => Ship.currentHealth < Ship.MaxHealth * 0.8f;

    /// <summary>
    /// Null when no ship is attacking the player, since MinBy gives null for an empty sequence of
    /// objects.
    /// </summary>
    private static AIController? Attacker =>
        NearestShip(ship => ship.curAction is Attack { TargetKey: PlayersShipController.PlayerKey });

    private static Vector3 PlaceOf(string key) => AreaPlan.Current[key].Position;

    /// <summary>Fills the hold in that ore's field.</summary>
    private void Mine(string ore, Func<bool>? until = null)
    {
        const float reach = 36;
        var (field, type, tier) = Seams[ore];
        bool IsDone() => Ship.GetFreePlaceInHold() == 0 || until?.Invoke() == true;

        // Comes before the flight, because a missing laser may first have to be earned and bought
        // at another station.
        FitLaser(tier);
        FlyTo(PlaceOf(field), within: 350);
        while (!IsDone())
        {
            // Chosen afresh on each round, as the last rock is broken by then or the work is done.
            var rock = NearestAsteroid(type);
            var (place, radius) = (rock.Placement.Position, rock.Placement.Scale.X);
            // The distance is measured from the rock's centre, so a rock of radius 10 is attacked
            // from 46.
            Fly($"mining {rock.Key}", () => IsDone() || IsBroken(rock), () => player.Attack(place, radius + reach));
            Idle(2);
        }
    }

    private void Hunt(DestroyCreatedObjectData gang, Func<bool> until)
    {
        // Enough to mend the hull after a defeat.
        var warChest = Scalar.CeilToInt(Ship.GetSellPrice() * GameplaySettings.PercentSellPriceToRepairPrice / 100);
        // Get flies home before it looks at the purse, so a worn ship with enough money is still
        // taken to the station and landed there.
        if (IsWorn || Save.money < warChest)
        {
            Get(ItemKeys.Money, warChest);
            Service();
        }

        // The target is looked up every frame. While no ship of the gang is there, Engage does
        // nothing and the wait goes on.
        Fly($"hunting {gang.targetType}", until, () => Engage(NearestShip(ship => ship.Type == gang.targetType)));
    }

    private void Engage(AIController? foe)
    {
        if (foe is null)
            return;

        // The guns take the nearest thing ahead, so with a rock in the way the ship must close in.
        var isMasked =
            Pilot.shipController.FireVector is var aim
            && aim != Aim.NoTarget
            && Vector3.Distance(aim, foe.Placement.Position) > PointBlank;
        player.Attack(foe.Placement.Position, isMasked ? PointBlank : GunRange);
        // Tries the shield at most once a second. The absolute difference also copes with a clock
        // that starts again: last tried at 500 and now at 3, the gap is 497 and the keys are
        // pressed.
        if (DistanceTo(foe.Placement.Position) < PiratesRange && MathF.Abs(Clock.RealTime - shieldTriedAt) > 1)
        {
            shieldTriedAt = Clock.RealTime;
            player.Hold(player.Game.FrameTime, Key.Digit1, Key.Digit2);
        }
    }

    /// <summary>
    /// With within at 0 the distance alone would hardly ever end the flight, so such a caller has
    /// to pass until.
    /// </summary>
    private void FlyTo(Vector3 point, float within, Func<bool>? until = null) =>
        Fly(
            $"flying to {point}",
            () => DistanceTo(point) <= within || until?.Invoke() == true,
            () => player.HeadFor(point, within)
        );

    /// <summary>
    /// Steers nowhere, but Fly still answers whoever speaks and fights back during the wait.
    /// </summary>
    private void Idle(float seconds)
    {
        var end = Clock.RealTime + seconds;
        Fly("waiting", () => Clock.RealTime >= end, () => { });
    }

    /// <summary>Works the keys frame by frame, breaking off for whoever speaks and whoever shoots.</summary>
    private void Fly(string doing, Func<bool> isDone, Action steer)
    {
        const float longestTask = 600;
        TakeOff();
        player.WaitUntil(
            () =>
            {
                // The order matters. A wreck is noticed before anything else, and talk is answered
                // before the goal is judged. The goal comes before the attacker, so a flight can
                // end under fire unless its condition forbids that, as Dock's does.
                if (Ship.isDead)
                    throw new ShipLostException(doing);
                if (IsInterrupted)
                    Answer();
                if (isDone())
                    return true;

                if (Attacker is { } foe)
                    Engage(foe);
                else
                    steer();
                return false;
            },
            longestTask,
            $"the end of {doing}"
        );
        // Releases the keys on a normal end. An exception skips this, which is why
        // RecoverFromWreck lets go by itself.
        player.LetGo();
    }

    private static AIController? NearestShip(Func<AIController, bool> counts) =>
        NPCManager.Current.currentNPCs.Where(counts).MinBy(ship => DistanceTo(ship.Placement.Position));

    private void TakeOff()
    {
        if (IsInFlight)
            return;

        // Talk can be waiting at the station and again right after the start, so it is answered on
        // both sides.
        Answer();
        player.TakeOff();
        Answer();
    }

    /// <summary>Flies up to a station and presses its action.</summary>
    private void Dock(string key)
    {
        const float reach = 130;
        Fly(
            $"docking at {key}",
            () => DistanceTo(PlaceOf(key)) <= reach && Attacker is null,
            () => player.HeadFor(PlaceOf(key), reach)
        );
        Idle(1);
        player.Face(PlaceOf(key));
        Answer();
        player.Select(AreaObjectManager.GetObjectByKey(key)!.ThisTransform);
        player.Click("Target action");
    }

    private void GoHome()
    {
        // Does nothing at the station, so callers may ask for it without checking where the ship
        // is.
        if (!IsInFlight)
            return;

        Dock(AreaPlan.Current.homeKey);
        Land();
    }

    private void Land()
    {
        player.WaitForScene(SceneNames.Station);
        player.Wait(1);
        Answer();
        if (player.IsShown("Cargo_UnloadAll"))
        {
            player.Click("Cargo_UnloadAll");
            LeaveWindow();
        }

        Service();
    }

    /// <summary>Repairs and refuels when it is worth the clicks.</summary>
    private void Service()
    {
        // Worn means below 80 percent of the hull, and a purse under the reserve puts the repair
        // off.
        var repairs = IsWorn && Save.money >= Reserve;
        var refuels = Ship.Fuel < Ship.MaxFuel / 2 && Ship.GetRefuelPriceInMoney() <= Save.money;
        if (!repairs && !refuels)
            return;

        if (!IsInFlight)
            player.Click("Fleet_Ship");
        // Spends up to nine tenths of the purse. With 900 credits and a price of 1000 the share is
        // 0.81; from 1 upwards the slider is left alone.
        if (repairs)
            Pay("Fleet_Repair", share: 0.9f * Save.money / Ship.GetRepairPriceInMoney());
        // Asked again because the repair may have used up the money for fuel.
        if (refuels && Ship.GetRefuelPriceInMoney() <= Save.money)
            Pay("Fleet_Refuel", share: 1);
        if (!IsInFlight)
            LeaveWindow();

        void Pay(string service, float share)
        {
            player.Click(service);
            if (share < 1)
                player.Slide("Slider", share);
            player.ClickOn(Stage.Find<PayTypeAskWindow>()!.moneyButton);
        }
    }

    private void RecoverFromWreck()
    {
        player.LetGo();
        player.WaitFor("Ship destroyed");
        player.Click("Return home");
        Land();
    }

    private sealed class ShipLostException(string doing) : Exception(doing);
}
