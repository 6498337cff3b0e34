/*
 * Tests the station's research window: what a research costs, what it opens, how the window uses a
 * taller screen, and what happens to an open speed-up when the research ends. Each test begins
 * with StartWithSteel, which supplies the steel and the earlier invention, and then works through
 * the buttons of the tree and the page.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class ResearchJourneys
{
    private static GameInfo Save => GameManager.GameInfo;

    [Theory, EveryLanguage]
    public void Research_takes_its_needs_and_opens_the_way_to_the_next(string language)
    {
        using var player = StartWithSteel(language);
        player.Click("Research_Title");
        player.Click("Electronics");
        player.Look("research-locked");
        Assert.False(player.CanClick("Research_Start"));

        player.Click("Fabrication");
        player.Look("research-page");
        player.Click("Research_Start");
        // The needs are taken at the start and not at the end: the steel falls from 8 to 0 while
        // the research has yet to run.
        Assert.Equal((50, 0), (Save.science, Owned("Steel")));

        player.Wait(4);
        player.Click("Fabrication/Speed up");
        player.Slide("Slider", 0.495f);
        player.Look("research-speed-up");
        player.Click("Research_Pay");

        // With the 4 seconds before the payment this makes 21, well short of the 46 that the
        // unpaid research is given in the last test.
        player.Wait(17);
        Assert.Equal(InventionState.open, ButtonOf("OreProcessing").inventionState);
        player.Look("research-tree");
    }

    [Fact]
    public void In_a_window_of_4_3_the_research_window_grows_into_the_height_and_shows_the_page_whole()
    {
        using var player = StartWithSteel("en");
        player.ResizeWindow(1280, 720);
        player.Click("Research_Title");
        player.Click("Fabrication");
        var tree = player.Find("Research tree");
        // The height is copied as a number before the resize, while the page is kept as an object,
        // so its range is read after it.
        var (wideHeight, page) = (tree.Size.Y, player.Find("Research_Unlocks").SceneObject.GetInParents<ScrollView>()!);

        player.ResizeWindow(1280, 960);
        // The canvas is 360 units taller at 4:3, and the tree is taller than that.
        Assert.InRange(tree.Size.Y, wideHeight + 300, float.PositiveInfinity);
        // A range of zero means that nothing is left to scroll.
        Assert.Equal(0, page.Range.Y);
    }

    [Fact]
    public void A_research_that_ends_closes_its_speed_up_and_redraws_its_page()
    {
        using var player = StartWithSteel("en");
        player.StartResearch("Fabrication");
        player.Click("Fabrication");
        player.Click("Research_SpeedUp");
        player.AssertSees("Research_Pay");

        player.Wait(46);

        player.AssertDoesNotSee("Research_Pay");
        player.AssertSees("Studied");
        // Only the cost of the research itself is gone, as the speed-up was opened but not paid
        // for.
        Assert.Equal(50, Save.science);
        // The order counts too: the new invention is added behind the one that StartWithSteel put
        // in.
        Assert.Equal(["Lvl_1", "BasicConstruction", "Fabrication"], Save.discoveredInventions);
    }

    private static Player StartWithSteel(string language) =>
        StartFromSave(
            save =>
            {
                save.discoveredInventions.Add("BasicConstruction");
                GameManager.Current.AddItemToInventory("Steel", 8);
            },
            new Setup { Language = language }
        );

    /// <summary>
    /// Single throws when no button, or more than one, carries the key.
    /// </summary>
    private static ButtonInvention ButtonOf(string key) =>
        StationUI.Current.panelDevelop.inventions.Single(button => button.InventionData.key == key);
}
