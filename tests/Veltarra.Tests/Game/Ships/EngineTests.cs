/*
 * Checks how the player's ship moves: throttle and turning, boost, cruise and the fuel it burns,
 * and the on-screen joystick. Steer feeds the drive directly, one command per frame, while the
 * boost and cruise cases use the pilot's switches and let time pass. Expected values are mostly
 * worked out from the fitted engines' data and the common settings, so they follow a change in
 * balance. Waits are often set a tenth of a second before or after the moment at which something
 * must change.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Tests.Game;

public sealed class EngineTests : ShipTest
{
    private static float Speed => Drive.EvaluatedSpeedMove;

    /// <summary>
    /// Full reverse reaches 0.45 of the top speed. With xfuel forward flight gains a fifth, 1 to
    /// 1.2, but reverse loses a fifth, 0.45 to 0.36.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 1.2)]
    [InlineData(-1, false, -0.45)]
    [InlineData(-1, true, -0.36)]
    public void The_throttle_sets_the_speed(float throttle, bool xfuel, float shareOfTopSpeed)
    {
        Steer(0, throttle, seconds: 1, xfuel);

        Assert.Equal(shareOfTopSpeed * Record.MainEngineData.moveSpeed, Pilot.thisRigidbody.Velocity.Z, 0.01);
    }

    [Fact]
    public void A_turn_to_the_right_banks_right_and_is_written_to_the_record()
    {
        Steer(1, 0, seconds: 0.5f);

        // The turning speed is in radians per step time; in degrees and halved it gives the angle
        // after half a second.
        var halfSecondOfTurn = Record.MainEngineData.speedRotation * Clock.StepTime * Scalar.RadiansToDegrees / 2;
        Assert.Equal(halfSecondOfTurn, Info.currentShipSaveData.playerShipRot.Y, 0.5);
        // The right wing's direction has a height of -0.5, the sine of a bank of 30 degrees.
        Assert.Equal(-0.5, Ship.Placement.Right.Y, 0.01);
    }

    [Fact]
    public void A_boost_drives_the_ship_until_its_charge_is_spent_at_double_rate()
    {
        // The charge drains at two units a second, so a charge of 10 would last 5 seconds. The
        // checks lie 0.1 seconds on either side of that moment.
        var lasts = Record.MainEngineData.boostCharge / 2;
        Pilot.SwitchBoostEngine();
        Game.RunSeconds(lasts - 0.1f);
        Assert.Equal(Drive.SpeedForwardMove * CommonEngineSettings.BoostSpeedMultiplier, Speed, 0.01);

        Game.RunSeconds(0.2f);
        Assert.False(Drive.IsBoostEnabled);
        Assert.True(Speed > Drive.SpeedForwardMove, "Speed is shed gradually.");
    }

    [Fact]
    public void Full_thrust_is_no_crawl_beside_a_cruise_and_a_cruise_that_ends_is_soon_shed()
    {
        Pilot.SwitchCruiseEngine();
        Game.RunSeconds(Record.CruiseEngineData.startDelay + CommonEngineSettings.CruiseAxelerateTime + 0.1f);
        var cruise = Drive.PhysicalSpeed;
        var from = Ship.Placement.Position;
        Pilot.SwitchCruiseEngine();
        Game.RunSeconds(1.5f);

        Assert.Equal(0, Drive.PhysicalSpeed, 0.01);
        Assert.InRange(Drive.SpeedForwardMove / cruise, 0.4, 0.7);
        // Distance divided by cruising speed gives seconds of cruise: the ship may coast as far as
        // 0.2 to 0.6 seconds of cruising would take it.
        Assert.InRange(Vector3.Distance(from, Ship.Placement.Position) / cruise, 0.2, 0.6);
    }

    [Fact]
    public void A_cruise_starts_late_bars_fire_and_boost_and_burns_fuel_at_double_rate()
    {
        var (engine, refusals) = (Record.CruiseEngineData, 0);
        EventManager.OnClickReturnedByCruiseEngine += () => refusals++;
        Pilot.EnableBoostEngine();
        Pilot.SwitchCruiseEngine();
        Game.RunSeconds(engine.startDelay - 0.1f);
        // Just before the start delay ends the cruise is not yet on, but switching it on has
        // already ended the boost.
        Assert.Equal((false, false), (Drive.CruiseEngineEnabled, Drive.IsBoostEnabled));

        // The first 0.1 seconds complete the start delay, and the other 0.1 are a margin after the
        // acceleration.
        Game.RunSeconds(0.2f + CommonEngineSettings.CruiseAxelerateTime);
        Pilot.StartFire();
        Pilot.EnableBoostEngine();
        // Firing and boosting are both refused, yet the refusal is announced once for the two.
        Assert.Equal((engine.cruiseSpeed, false, false, 1), (Speed, Pilot.IsFire, Drive.IsBoostEnabled, refusals));
        Assert.Equal((false, true), (Pilot.FireAllow(out var isCruising), isCruising));

        var fuel = Record.Fuel;
        Game.RunSeconds(1);
        Assert.Equal(
            2 * engine.fuelConsumePerSecond * CommonEngineSettings.FuelComsumeMultiplier,
            fuel - Record.Fuel,
            0.01
        );
    }

    [Fact]
    public void An_empty_tank_is_noticed_after_a_refit_too()
    {
        // The refit comes first, so that the listener is added to the pilot who then flies the new
        // ship.
        Refit();
        var switches = new List<bool>();
        Pilot.OnCruiseSwitched += switches.Add;
        Record.Fuel = 0.1f;

        Pilot.SwitchCruiseEngine();
        Game.RunSeconds(3);

        // The cruise does start on the little fuel there is, then ends once, with the tank at
        // exactly 0.
        Assert.Equal([true, false], switches);
        Assert.Equal((0, false), (Record.Fuel, Drive.CruiseEngineEnabled));
    }

    [Fact]
    public void A_cruise_that_is_still_starting_ends_with_its_ship()
    {
        var indicator = Mission.panelMissionDown.cruiseEngineButtonWV.SceneObject;
        // The indicator lights at once, before the start delay is over, so a refit in that time
        // must put it out although the cruise never began.
        Pilot.SwitchCruiseEngine();
        Assert.True(indicator.IsActive);

        Refit();

        Assert.False(indicator.IsActive);
    }

    [Fact]
    public void A_wreck_coasts_on_in_its_cruise_until_the_death_panel_and_then_burns_no_more()
    {
        Pilot.SwitchCruiseEngine();
        Game.RunSeconds(Record.CruiseEngineData.startDelay + CommonEngineSettings.CruiseAxelerateTime + 0.2f);
        var (speed, fuel) = (Pilot.thisRigidbody.Velocity.Length(), Record.Fuel);

        // Death does not stop the engine: a second later the wreck still has its speed and burns
        // fuel. After 2.1 seconds the death panel is open, and from then on the fuel must stay as
        // it is.
        Ship.shipHealth.Dead(null);
        Game.RunSeconds(1);
        Assert.True(Drive.CruiseEngineEnabled);
        Assert.Equal(speed, Pilot.thisRigidbody.Velocity.Length(), 0.5);
        Assert.True(Record.Fuel < fuel, "The cruise burns on.");

        Game.RunSeconds(1.1f);
        Assert.True(Mission.panelDead.SceneObject.IsActive);
        var left = Record.Fuel;
        Game.RunSeconds(30);
        Assert.Equal(left, Record.Fuel);
    }

    /// <summary>
    /// With a range of 100, 15 lies inside the dead zone of 0.2 and gives 0. At 60 the rest of the
    /// way is stretched to full scale: (0.6 - 0.2) / 0.8 = 0.5. A pull of 140 is held at 1. The
    /// throttle has no dead zone here, and the cruise survives -0.89 but ends at -0.91.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 0, 0, true)]
    [InlineData(60, -89, 0.5, -0.89, true)]
    [InlineData(-140, -91, -1, -0.91, false)]
    public void The_stick_has_a_dead_zone_and_ends_a_cruise_when_pulled_right_back(
        float x,
        float y,
        float turn,
        float throttle,
        bool cruisesOn
    )
    {
        // At 300 across, the area reaches 150 to each side, so a touch at -140 still lands on it
        // though it is beyond the stick's range.
        var area = Kit.Element("Area", new HitArea()).Sized(300).Pinned(Anchor.Center);
        var stick = Kit.Icon(Icons.Dot).Pinned(Anchor.Center);
        var joystick = Pilot.joystickMove = area.Holding(stick)
            .SceneObject.Add(
                new JoistickMove
                {
                    stickImaje = stick,
                    movementRange = 100,
                    deadZoneHorizontal = 0.2f,
                }
            );
        Stage.Add(Canvas.Create("Joystick").Holding(area).SceneObject);
        // Puts the drive straight into cruise, without the start delay that the pilot's switch
        // brings.
        Drive.Switch(true);

        Game.Runtime.Input.PointerDown(Screen.Size / 2 + new Vector2(x, y) * Screen.Scale);
        Game.RunFrames(3);

        Assert.Equal(turn, joystick.horizontalValue, 0.001);
        Assert.Equal(throttle, joystick.verticalValue, 0.001);
        Assert.Equal(cruisesOn, Drive.CruiseEngineEnabled);
    }

    private void Steer(float turn, float throttle, float seconds, bool xfuel = false)
    {
        // Keeps the pilot's own controls from steering the ship beside the commands given here.
        Pilot.controllAllowed = false;
        // Rounding matters because the division can come out slightly under a whole number, and
        // cutting it off would lose a step.
        for (var step = 0; step < Scalar.RoundToInt(seconds / Clock.StepTime); step++)
        {
            Drive.Move(Pilot.thisRigidbody, turn, throttle, Ship, xfuel);
            Game.RunFrames();
        }
    }
}
