/*
 * Tests two popups of a running flight: the line that shows collected loot, and the message that
 * appears when a wreck is seen near the player's ship. Loot is announced through the event in
 * Take, and the labels in the popup line are then read back as text.
 */
namespace Veltarra.Tests.Game;

public sealed class FlightPopupTests : IDisposable
{
    private readonly Player player = Player.StartInFlight();

    /// <summary>
    /// Reads the labels afresh at each call, in the order in which they stand in the line.
    /// </summary>
    private static List<string> Line =>
        [
            .. PopupManager
                .Current.lineCargoPopups.containerLine.SceneObject.GetAllInChildren<Label>()
                .Select(count => count.Text),
        ];

    public void Dispose() => player.Dispose();

    [Fact]
    public void Loot_is_added_up_by_item_in_a_line_of_five_that_then_floats_away()
    {
        // The second round shows that a line which has floated away starts again from nothing,
        // without old sums.
        for (var round = 0; round < 2; round++)
        {
            Take(0, 10);
            player.Wait(1);
            Take(0, 5);
            player.Wait(1);
            Assert.Equal(["15"], Line);

            // Five other ores fill the line, and the first ore's 15 is no longer in it.
            for (var ore = 1; ore <= 5; ore++)
                Take(ore, ore);
            Assert.Equal(["1", "2", "3", "4", "5"], Line);
            player.Look("shell-loot-chips");

            player.Wait(3);
            Assert.Empty(Stage.FindAll<FloatingPopupForLine>());
        }

        GameManager.GameInfo.showLootPopups = false;
        Take(0, 1);
        Assert.Empty(Line);
    }

    [Fact]
    public void A_pilot_whose_end_is_seen_has_last_words()
    {
        var (wreck, message) = (Player.Pilot.shipController.shipHealth.ExplodeObject, GeneralUI.Current.panelMessage);
        player.Wait(1);
        // The same wreck is created twice: 4000 units away it brings no message, at 40 it does.
        wreck.Instantiate(Player.ShipPosition + new Vector3(4000, 0, 0), Quaternion.Identity);
        player.Wait(0.2f);
        Assert.False(message.SceneObject.IsActive);

        wreck.Instantiate(Player.ShipPosition + new Vector3(40, 0, 0), Quaternion.Identity);
        player.Look("shell-last-words");
        Assert.True(message.iconSpeaking.IsVisible);
    }

    private static void Take(int ore, int count) =>
        EventManager.OnShowTakeLootPopup?.Invoke(new(ItemStorage.RawResources[ore], count));
}
