/*
 * Checks what the pilot sees and touches in flight: the hold panel, the death panel, the contact
 * panel, taps and the compass. The constructor parks the ship in open space with automatic
 * collection off, so loot from DropNearby stays adrift until a test takes it through the panel.
 * Most panel tests open the panel first and then change the world behind it, to see whether the
 * result follows the real stock or the row on show.
 */
namespace Veltarra.Tests.Game;

public sealed class FlightViewTests : AreaTest
{
    public FlightViewTests()
    {
        // With collection on, the loot would be pulled into the hold before a test could take it
        // by hand.
        Info.autocollectLoot = false;
        MoveShipTo(OpenSpace);
        Game.RunSeconds(1);
    }

    [Fact]
    public void Taking_by_hand_never_gives_more_than_the_collector_holds_now()
    {
        DropNearby("IronOre", 3);
        var gone = DropNearby("IronOre", 4);
        // The panel opens while seven ore are in reach, and the four are destroyed afterwards, so
        // the request for seven below is out of date.
        Mission.ShowHoldPanel();
        gone.DestroyThis();

        Mission.holdPanel.TakeCargo("IronOre", 7);
        Mission.holdPanel.TakeCargo("IronOre", 7);

        // The first call gets the three that are left and the second finds nothing.
        Assert.Equal(3, Hold.CheckItemCount("IronOre"));
    }

    [Fact]
    public void Money_taken_by_hand_goes_to_the_purse_even_with_a_full_hold()
    {
        // Fills the hold to its limit, so the button can be enabled only if money needs no room.
        Hold.AddItem("Ice", Ship.SaveData.MaxHold);
        var before = Info.money;
        DropNearby(ItemKeys.Money, 25);
        Mission.ShowHoldPanel();

        var row = Assert.Single(Stage.FindAll<ButtonItemInCollector>());
        Assert.True(row.takeButton.Interactable);
        Mission.holdPanel.TakeCargo(row.Key, 25);

        Assert.Equal(before + 25, Info.money);
        Assert.Equal("Ice", Assert.Single(Hold.items).key);
    }

    [Fact]
    public void Rows_follow_the_hold_and_thrown_out_cargo_gathers_in_one_piece()
    {
        Hold.AddItem("IronOre", 5);
        Hold.AddItem("Ice", 5);
        Mission.ShowHoldPanel();

        Mission.holdPanel.ThrowOff("IronOre", 5);
        Mission.holdPanel.ThrowOff("Ice", 2);
        // One of the five thrown out comes back, which leaves 5 + 2 - 1 = 6 in the single piece of
        // loot. IronOre, emptied and then taken back, is listed after Ice.
        Mission.holdPanel.TakeCargo("IronOre", 1);

        Assert.Equal(
            [("Ice", "3"), ("IronOre", "1")],
            Stage.FindAll<ButtonItemInHold>().Select(row => (row.Key, row.numberText.Text))
        );
        Assert.Equal(6, Assert.Single(Stage.FindAll<LootFromPlayer>()).CountTotalNumber());
    }

    [Fact]
    public void The_video_restores_the_right_stacks_after_one_was_thrown_out_of_the_wreck()
    {
        Hold.AddItem("IronOre", 40);
        Hold.AddItem("Ice", 10);
        Hold.AddItem("Provisions", 4);
        Mission.ShowHoldPanel();
        // Death halves the stacks to 20 and 5 and spares the Provisions.
        Ship.shipHealth.SetDamage(float.MaxValue, 0, DamageType.common, null);

        // The row still offers all 40.
        Mission.holdPanel.ThrowOff("IronOre", 40);
        Mission.panelDead.Reward();

        // IronOre has left the list, so Ice now stands first. A restore that went by position
        // would hit the wrong stack. Ice goes from 10 to 5 at death and back to 8, and Provisions
        // stay at 4.
        Assert.Equal([("Ice", 8), ("Provisions", 4)], Hold.items.Select(stack => (stack.key, stack.count)));
        Assert.Equal(20, Assert.Single(Stage.FindAll<LootFromPlayer>()).CountTotalNumber());
    }

    [Fact]
    public void A_death_with_an_empty_hold_offers_no_video()
    {
        Ship.shipHealth.SetDamage(float.MaxValue, 0, DamageType.common, null);
        // The death panel opens after a delay, so the test runs past two seconds before looking at
        // it.
        Game.RunSeconds(2.1f);

        // Confirms that a video could be had, which leaves the empty hold as the reason for the
        // disabled button.
        Assert.True(Mission.panelDead.SceneObject.IsActive && AdvertManager.CheckAvailableRewardedVideo());
        Assert.False(Mission.panelDead.buttonVideo.Interactable);
    }

    /// <summary>
    /// The distance shown is 20 less than the one the ship is placed at: 120 reads "100" and 121
    /// reads "101".
    /// </summary>
    [Theory]
    [InlineData(120, true)]
    [InlineData(121, false)]
    public void A_target_can_be_used_up_to_120_away(float distance, bool isUsable)
    {
        Mission.currentPlayerStation!.Click();
        MoveShipTo(Vector3.Right * distance);

        Assert.Equal(
            (isUsable, $"{distance - 20}"),
            (Mission.contacterPanel.useButton.Interactable, Mission.contacterPanel.textDist.Text)
        );
    }

    [Theory]
    [InlineData(9, false, 1)]
    [InlineData(10, false, 0)]
    [InlineData(0, true, 0)]
    public void A_touch_is_a_tap_unless_it_slides_or_taps_are_stopped(float slide, bool isStopped, int expectedTaps)
    {
        var (taps, input, from) = (0, Game.Runtime.Input, Screen.Bounds.PointAt(new(0.25f, 0.5f)));
        EventManager.OnClickAtEmpty += () => taps++;
        // Set in each case, also to false, so no case depends on what another left in this static
        // flag.
        RaycastManager.stopRaycasts = isStopped;

        input.PointerDown(from);
        Game.RunFrames();
        input.PointerUp(from + new Vector2(slide, 0));
        Game.RunFrames(2);

        Assert.Equal(expectedTaps, taps);
    }

    [Fact]
    public void A_contactor_reports_each_departure_once()
    {
        var departures = 0;
        var contactor = Stage.Add(new SceneObject("Buoy")).Add(new Contactor());
        contactor.OnDeparture.Bind(() => departures++);

        // Starting out at 200 must not count as a departure, because the ship has not been near
        // yet. The approach to 134 comes first, and moving on from 135 to 300 must not report a
        // second one.
        foreach (var distance in (float[])[200, 134, 135, 300])
            MoveShipTo(Vector3.Right * distance);

        Assert.Equal(1, departures);
    }

    /// <summary>
    /// The image spans the full circle, so a turn of 90 degrees to the right moves home a quarter
    /// of its width to the left.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, -0.25f)]
    [InlineData(-45, 0.125f)]
    public void The_compass_shows_home_where_it_lies_from_the_bow(float turn, float share)
    {
        var compass = Stage.FindAll<Compass>().Single();
        var home = Mission.currentPlayerStation!;
        var way = home.Placement.Position - Pilot.Placement.Position;
        // Atan2 with X first measures the bearing from the forward axis towards the right. With a
        // turn of zero the bow points straight at home.
        var heading = MathF.Atan2(way.X, way.Z) * Scalar.RadiansToDegrees + turn;
        Pilot.thisRigidbody.SetPose(Pilot.thisRigidbody.Position, Quaternion.Euler(0, heading, 0));
        Game.RunFrames(2);

        Assert.Equal(
            share * compass.compassImage.Rect.Size.X,
            home.Require<CompassMarker>().image!.Rect.AnchoredPosition.X,
            0.5f
        );
    }

    /// <summary>
    /// The piece lies 20 from where the constructor parked the ship, and the short run lets the
    /// collector notice it before the caller goes on.
    /// </summary>
    private Loot DropNearby(string key, int count)
    {
        var loot = Loot.Create(Batch(key, count), OpenSpace + Vector3.Right * 20, Quaternion.Identity);
        Game.RunSeconds(0.1f);
        return loot;
    }
}
