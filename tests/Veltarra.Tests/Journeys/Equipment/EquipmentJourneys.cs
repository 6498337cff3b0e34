/*
 * Plays the ship's fitted equipment in flight: scanner, drillers, rocket launcher, shotgun, shield
 * and drones. Each journey gets its player from TakeOffWith, which stocks a Courier and the items
 * in the save, switches to that ship, fits it and takes off. The digit keys then work the
 * auxiliary slots, and the checks read the live scene and the static Ship. That state belongs to
 * the running game, so a player must be disposed before the next one starts.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class EquipmentJourneys
{
    [Fact]
    public void A_scanner_labels_a_rock_until_the_driller_has_broken_it()
    {
        using var player = TakeOffWith(("Auxiliary 1", "Scanner_1"), ("Auxiliary 2", "Driller_3"));
        var rock = NearestAsteroid("Ferrous");
        player.Approach(rock);

        player.Tap(Key.Digit1);
        player.Look("equipment-scan");
        Assert.True(player.IsShown("Ores"));
        // Counted before drilling, because other rocks in range may be labelled too; later exactly
        // one label must be gone.
        var labels = Stage.FindAll<ScannedAsteroidHud>().Count();

        player.Tap(Key.Digit2);
        player.Look("equipment-driller", settle: 2.5f);
        player.WaitUntil(() => IsBroken(rock), 15, "the driller to break the rock");
        player.Wait(0.5f);
        Assert.Equal(labels - 1, Stage.FindAll<ScannedAsteroidHud>().Count());
        player.WaitUntil(() => Ship.CheckHoldAmount() > 0, 10, "the ore to come in");

        // Long enough for both the driller and the remaining labels to have run out.
        player.Wait(25);
        Assert.Empty(Stage.FindAll<Driller>());
        Assert.Empty(Stage.FindAll<ScannedAsteroidHud>());
    }

    [Fact]
    public void A_rocket_bursts_and_pellets_fan_out_and_neither_harms_the_own_ship()
    {
        using var player = TakeOffWith(("Auxiliary 1", "RocketLauncher_3"), ("Auxiliary 2", "Shotgun_1"));
        var rock = NearestAsteroid("Ferrous");
        player.Approach(rock);
        var hits = 0;
        // Counts the damage events, whatever their size.
        rock.health.OnSetDamage.AddListener(_ => hits++);

        player.Tap(Key.Digit1);
        player.WaitUntil(() => Stage.FindAll<RocketExplosion>().Any(), 2, "the blast");
        player.Look("equipment-blast", settle: 0.15f);
        Assert.Equal(1, hits);

        player.Wait(3);
        player.Tap(Key.Digit2);
        player.Wait(1);
        // The count runs on from the rocket's single hit, so 3 to 13 means that 2 to 12 of the
        // twelve pellets struck the rock.
        Assert.InRange(hits, 3, 13);
        Assert.Empty(Stage.FindAll<BulletForShotgun>());

        player.ResumeAt(new Vector3(-600, 0, -250));
        player.Wait(5);
        // The second volley is fired with the ship under way, so that its own motion is part of
        // what the pellets and the rocket must cope with.
        player.WhileHolding(
            [Key.W, Key.D],
            () =>
            {
                player.Wait(1);
                player.Tap(Key.Digit1);
                player.Tap(Key.Digit2);
                player.Look("equipment-volley", settle: 0.2f);
                var headings = Stage.FindAll<BulletForShotgun>().Select(pellet => pellet.thisBody.Velocity).ToList();
                Assert.Equal(12, headings.Count);
                // The widest angle between any two pellets is the width of the whole fan. Twelve
                // pellets have eleven gaps, so an even spread would put 2.5 degrees between
                // neighbours.
                Assert.Equal(27.5f, headings.Max(a => headings.Max(b => a.AngleTo(b))), 0.1f);
            }
        );
        Assert.Equal(Ship.MaxHealth, Ship.currentHealth);
    }

    [Fact]
    public void A_shield_softens_a_crash()
    {
        // The shield must leave 45% of the damage: a crash that costs 20 without it may cost 9
        // with it. The unshielded game is played and disposed first.
        Assert.Equal(0.45f * HullLostInCrash(shielded: false), HullLostInCrash(shielded: true), 0.01f);

        static float HullLostInCrash(bool shielded)
        {
            using var player = TakeOffWith(("Auxiliary 1", "Shield_1"));
            var rock = NearestAsteroid("Ferrous");
            player.Approach(rock);
            if (shielded)
            {
                player.Tap(Key.Digit1);
                player.Look("equipment-shield");
            }

            // The wait ends at the first loss of health, so one impact is measured and not the
            // scraping that may follow.
            player.WhileHolding(
                [Key.W],
                () => player.WaitUntil(() => Ship.currentHealth < Ship.MaxHealth, 5, "a crash")
            );
            return Ship.MaxHealth - Ship.currentHealth;
        }
    }

    [Fact]
    public void Fitted_drones_mine_by_themselves()
    {
        using var player = TakeOffWith(("Drone 1", "MiningDrone_1"), ("Drone 2", "CombatDrone_1"));
        player.Approach(NearestAsteroid("Ferrous"));
        player.Look("equipment-drones");
        // No key is pressed after the approach, so the ore can come only from the drones' own
        // work.
        player.WaitUntil(() => Ship.CheckHoldAmount() > 0, 15, "ore that the drone has mined");
    }

    [Fact]
    public void A_cooldown_stands_still_in_a_pause_survives_a_restart_and_clears_at_home()
    {
        using var player = TakeOffWith(("Auxiliary 1", "Driller_1"));
        static float Left() => Ship.itemSlots[0].cooldown;
        player.Tap(Key.Digit1);
        player.Wait(1);
        // The slot is still cooling down, so this second press must not launch another driller.
        player.Tap(Key.Digit1);
        Assert.Single(Stage.FindAll<Driller>());

        player.Click("TopBar_Tools");
        var paused = Left();
        player.Wait(5);
        Assert.Equal(paused, Left());
        player.Tap(Key.Escape);

        player.Restart(away: TimeSpan.FromHours(1));
        player.Wait(1);
        // The hour away must not count, or nothing would be left. The cooldown loses just the
        // second played here, with up to three more allowed for the start.
        Assert.InRange(Left(), paused - 4, paused - 1);

        player.FlyHomeAndLand();
        Assert.Equal(0, Left());
    }

    /// <summary>In a Courier, whose two auxiliary slots take any kind, fitted from storage.</summary>
    private static Player TakeOffWith(params (string Slot, string ItemKey)[] fittings)
    {
        // The ship and the items must be in the save before the game starts, since the clicks
        // below pick them from the hangar and from storage. The caller disposes the player.
        var player = StartFromSave(_ =>
        {
            Berths[1] = StockShip("Courier");
            PutInStorage([.. fittings.Select(fitting => fitting.ItemKey)]);
        });
        player.Click("Fleet_Hangars");
        player.Click("Courier");
        player.Click("Fleet_Use");
        player.Tap(Key.Escape);
        player.Refit(fittings);
        player.TakeOff();
        return player;
    }
}
