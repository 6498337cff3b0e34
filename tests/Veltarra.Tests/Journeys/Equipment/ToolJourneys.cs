/*
 * Plays the consumable tools through the tools panel and through the F key, which uses the chosen
 * favourite. Most journeys stock two of a tool, so that one use leaves one and a second, unwanted
 * use would show in the count. Usable asks the panel about each tool in turn, while Pick and
 * ChooseFavourite do the clicking that the journeys share. All of them expect the panel to be
 * closed when they open it, and Usable and ChooseFavourite close it again.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class ToolJourneys
{
    /// <summary>
    /// The order matters: Usable reports in this order, and the first journey skips the teleporter
    /// with Tools[1..], as its use would end the flight.
    /// </summary>
    private static readonly string[] Tools =
    [
        TeleportPanel.ToolKey,
        "RepairKit",
        "FuelKit",
        "CrusherCharge",
        "XfuelCell",
    ];

    [Fact]
    public void Each_tool_can_be_used_only_where_it_applies()
    {
        using var player = StartFromSave(_ => PutInStorage([.. Tools, .. Tools]));
        Assert.Empty(Usable(player));

        player.TakeOff();
        // Hull and tank are still full, so neither kit has anything to do.
        Assert.Equal([TeleportPanel.ToolKey, "CrusherCharge", "XfuelCell"], Usable(player));

        (Ship.currentHealth, Ship.Fuel) = (Ship.MaxHealth - 4, Ship.MaxFuel - 1);
        // The hull now lacks 4 and the tank 1, so both kits apply.
        player.Restart();
        foreach (var key in Tools[1..])
        {
            player.Click("TopBar_Tools");
            Pick(player, key);
            player.Click("Tools_Use");
            Assert.Equal(1, Owned(key));
        }

        Assert.Equal((Ship.MaxHealth, Ship.MaxFuel), (Ship.currentHealth, Ship.Fuel));
        Assert.Equal([BuffData.CrusherKey, BuffData.XfuelKey], BuffsManager.Current.curBuffs);
        // The kits have filled hull and tank, and both buffs are running, so the one left of each
        // cannot be used.
        Assert.Equal([TeleportPanel.ToolKey], Usable(player));
    }

    [Fact]
    public void A_favourite_buff_runs_on_after_a_restart_less_the_time_away()
    {
        using var player = StartInFlight(prepare: _ => PutInStorage("XfuelCell", "XfuelCell"));
        ChooseFavourite(player, "XfuelCell");
        player.Tap(Key.F);
        player.Tap(Key.F);
        // Of two cells one is left: the second press, with the buff already running, took nothing.
        Assert.Contains("1", player.TextsIn("Favourite tool"));

        player.Restart(away: TimeSpan.FromSeconds(90));
        // The 90 seconds away count as about half of the buff's time, and the 91 seconds of play
        // below use up the rest.
        Assert.InRange(player.Find("Buff").Require<BuffIndicator>().bar.FillAmount, 0.5f, 0.55f);

        player.Wait(91);
        Assert.False(player.IsShown("Buff"));

        player.Click("TopBar_Tools");
        Pick(player, "XfuelCell");
        player.Click("Tools_Use");
        // This was the second and last cell.
        Assert.False(player.CanClick("Favourite tool"));
    }

    [Fact]
    public void A_teleporter_pressed_twice_costs_one()
    {
        using var player = StartInFlight(prepare: _ => PutInStorage(TeleportPanel.ToolKey, TeleportPanel.ToolKey));
        ChooseFavourite(player, TeleportPanel.ToolKey);
        player.Tap(Key.F);
        // The first press must block the tool at once, before the scene changes, or the second
        // press would cost another teleporter.
        Assert.False(AssetStore.Get<ToolData>(TeleportPanel.ToolKey).ChectCanUse());
        player.Tap(Key.F);

        player.WaitForScene(SceneNames.Station);
        Assert.Equal(1, Owned(TeleportPanel.ToolKey));
    }

    [Theory, EveryLanguage]
    public void The_tools_are_legible_and_lead_to_the_shop_and_back(string language)
    {
        using var player = StartNewGame(language);
        player.Click("TopBar_Tools");
        player.Look("tools-none");
        player.Click("Tools_ToShop");
        // Stocked only now, so that the first picture shows the panel without tools.
        PutInStorage([.. Tools, .. Tools]);
        player.Click("Shop_ToTools");
        Pick(player, "RepairKit");
        player.Click("Tools_Favourite");
        player.Look("tools-at-home");
        player.Tap(Key.Escape);

        player.TakeOff();
        player.Click("TopBar_Tools");
        Pick(player, "CrusherCharge");
        player.Click("Tools_Use");
        player.Look("tools-buff", settle: 40);
    }

    private static void Pick(Player player, string key) => player.Click(AssetStore.Get<ToolData>(key).ItemName);

    private static void ChooseFavourite(Player player, string key)
    {
        // With no favourite chosen yet, F opens the tools panel. Once there is one, F would use
        // it, so call this only while none is set.
        player.Tap(Key.F);
        Pick(player, key);
        player.Click("Tools_Favourite");
        Assert.False(player.CanClick("Tools_Favourite"));
        player.Tap(Key.Escape);
        player.Wait(0.5f);
    }

    private static List<string> Usable(Player player)
    {
        player.Click("TopBar_Tools");
        // The query must run here, because each check clicks in the panel, which the next line
        // closes.
        var usable = Tools.Where(IsUsable).ToList();
        player.Tap(Key.Escape);
        return usable;

        bool IsUsable(string key)
        {
            Pick(player, key);
            return player.CanClick("Tools_Use");
        }
    }
}
