/*
 * Tests what can end a flight early: a dry tank, the area's border and a teleporter. Each test
 * prepares fuel, cargo or tools in the save, brings the trouble about with the real keys and
 * buttons, and reads the engine, the displays, the clock or the hold afterwards. The last two end
 * in the station scene, where the cost is counted.
 */
using Veltarra.Content.Data;
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class PerilJourneys
{
    [Fact]
    public void A_cruise_lasts_until_the_tank_is_dry_and_allows_no_fire()
    {
        // A fortieth of a tank, so that the cruise burns it up within the test's wait.
        using var player = StartInFlight(prepare: save => save.CurrentShip.Fuel = save.CurrentShip.MaxFuel / 40);
        var (engine, hud) = (Pilot.shipController.engine, MissionManager.Current.panelMissionDown);
        player.Face(ShipPosition - Vector3.Right);

        player.Tap(Key.C);
        // More than twice the normal forward speed shows that the cruise has set in; fire is tried
        // after that, since it is the cruise that must forbid it.
        player.WaitUntil(() => engine.PhysicalSpeed > engine.SpeedForwardMove * 2);
        Assert.True(hud.cruiseEngineButtonWV.SceneObject.IsActive);
        player.WhileHolding(
            [Key.Space],
            () =>
            {
                player.Wait(0.1f);
                Assert.False(Pilot.IsFire);
                Assert.True(hud._cruiseEnginePulsation.SceneObject.IsActive);
            }
        );

        player.WaitUntil(() => !engine.CruiseEngineEnabled);
        // The tank must end at exactly 0 and the bar with it, not just below some small amount.
        Assert.Equal((0, 0), (Ship.Fuel, hud.fuelBar.fillImage.FillAmount));
        Assert.True(hud._fuelBarPulsation.SceneObject.IsActive);
        Assert.False(hud.cruiseEngineButtonWV.SceneObject.IsActive);
    }

    /// <summary>
    /// Of 7 ore the way home without the video leaves 4 and the one with it 6. The single ice is
    /// kept in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 6)]
    public void Beyond_the_border_a_warning_comes_and_then_a_death_that_costs_cargo(bool watchesVideo, int oreKept)
    {
        using var player = StartInFlight(prepare: save =>
        {
            save.CurrentShip.AddItemToHold("IronOre", 7);
            save.CurrentShip.AddItemToHold("Ice", 1);
        });
        // Starts 100 units inside the edge, facing out: a depth of 1000 gives z = -400.
        player.ResumeAt(new Vector3(0, 0, 100 - AreaPlan.Current.size.Y / 2), heading: 180);

        player.WhileHolding([Key.W], () => player.WaitFor("DangerMessage"));
        // Flying 100 units back must take the warning away, so the later death comes from a second
        // crossing.
        player.FlyTo(ShipPosition + Vector3.Forward * 100);
        player.AssertDoesNotSee("DangerMessage");

        player.Face(ShipPosition - Vector3.Forward);
        player.WhileHolding([Key.W], () => player.WaitUntil(() => Ship.isDead, seconds: 60));
        // The hold key must do nothing once the ship is dead, even before the death panel has come
        // up.
        player.Tap(Key.H);
        Assert.False(player.IsShown("Hold panel"));
        player.WaitFor("Ship destroyed");
        player.Click(watchesVideo ? "Watch a video" : "Return home");
        player.WaitForScene(SceneNames.Station);

        Assert.Equal((oreKept, 1), (Ship.CheckItemCount("IronOre"), Ship.CheckItemCount("Ice")));
        Assert.False(Ship.isDead);
    }

    [Fact]
    public void A_teleporter_leads_home_and_leaves_the_game_running()
    {
        using var player = StartInFlight(prepare: _ =>
            GameManager.Current.AddItemToInventory(TeleportPanel.ToolKey, 2)
        );
        // Counted after the start, so tools the save already held are included; the trip uses up
        // one.
        var owned = Owned(TeleportPanel.ToolKey);

        player.Click("TopBar_Teleport");
        player.Wait(0.5f);
        // While the question is open the game stands still and the mixer is on its pause setting.
        // Both must be back to normal in the station, or the game would stay frozen and muffled.
        Assert.Equal((0, GeneralAudioManager.Current.pause), (Clock.TimeScale, Mixer.Master.Snapshot));
        player.Click("Common_Yes");
        player.WaitForScene(SceneNames.Station);
        player.Wait(1);

        Assert.Equal((1, GeneralAudioManager.Current.idle), (Clock.TimeScale, Mixer.Master.Snapshot));
        Assert.Equal(owned - 1, Owned(TeleportPanel.ToolKey));
    }
}
