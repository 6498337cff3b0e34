/*
 * Uses the buttons of the top bar and checks what they leave behind: news marked as read, energen
 * and tools from the shop, and a screenshot file. The shop and screenshot journeys go through the
 * failing case first and then repeat the action successfully, which shows that the failure has no
 * lasting effect.
 */
namespace Veltarra.Tests.Journeys;

public sealed class TopBarJourneys
{
    [Fact]
    public void News_that_were_read_stay_read()
    {
        using var player = Player.StartNewGame();
        player.Click("TopBar_News");
        player.Click("Common_Ok");
        Assert.False(player.IsShown("TopBar_News"));

        player.KillAndRestart();

        // The news button stays hidden after a restart, but the text can still be read under
        // About.
        Assert.False(player.IsShown("TopBar_News"));
        player.Click("Settings");
        player.Click("Settings_About");
        player.AssertSees("News_Icons");
    }

    [Fact]
    public void Only_a_finished_video_earns_the_energen_that_buys_a_tool()
    {
        using var player = Player.StartNewGame();
        player.Click("TopBar_Shop");
        player.Click(player.OfferOf("RepairKit"));
        player.Click("Shop_Watch");
        player.Wait(2);
        player.Tap(Key.Escape);
        // The closed video is given its full length, so a reward that arrives late would be
        // noticed.
        player.Wait(VideoPlayback.Duration);
        Assert.Equal("0", player.Counter("Energen"));
        Assert.False(player.CanClick("Shop_BuyOffer"));

        player.Click("Shop_Watch");
        player.WaitFor("Shop_Rewarded");
        Assert.Equal("3", player.Counter("Energen"));
        // The counter shows 3 at once, while the crystals are still growing. At most one has its
        // full size now, and the third must have it within 2 seconds.
        Assert.InRange(GrownCrystals(), 0, 1);
        player.WaitUntil(() => GrownCrystals() == 3, 2);

        player.Click("Shop_BuyOffer");
        // The tool costs 2 of the 3 energen. The 1 left does not pay for another, so the button is
        // disabled.
        Assert.Equal("1", player.Counter("Energen"));
        Assert.EndsWith("(1)", player.OfferOf("RepairKit"));
        Assert.False(player.CanClick("Shop_BuyOffer"));
        Assert.True(player.IsShown("TopBar_Tools/Highlight"));

        static int GrownCrystals() =>
            Stage.FindAll<RewardAnimation>().Count(crystal => crystal.Placement.LocalScale == Vector3.One);
    }

    [Fact]
    public void A_screenshot_is_announced_only_once_it_is_in_the_album()
    {
        using var player = Player.StartNewGame();
        player.Game.Faults.AlbumFull = true;
        player.Game.Log.Expect("could not be saved");
        player.Click("Camera");
        player.Wait(0.2f);
        Assert.Equal(1, player.Game.Log.Count("could not be saved"));
        Assert.False(player.Sees("Message_Screenshot"));

        player.Game.Faults.AlbumFull = false;
        player.Click("Camera");
        player.AssertSees("Message_Screenshot");
        player.Look("shell-screenshot");

        var file = Assert.Single(
            Directory.GetFiles(Path.Combine(player.Game.DataPath, FolderAlbum.Folder, "Veltarra"))
        );
        // The name holds four digits and then five groups of two. The next check reads the first
        // bytes, which are those of a JPEG, so the content has to match the extension.
        Assert.Matches(@"screenshot_\d{4}(-\d\d){5}\.jpeg$", file);
        Assert.Equal([0xFF, 0xD8, 0xFF], File.ReadAllBytes(file)[..3]);
        // At least 1920 pixels wide, and of the window's shape: 1920 by 1080 at 16:9, 1920 by 1440 at 4:3.
        var width = MathF.Max(1920, Screen.Size.X);
        Assert.Equal(
            new Vector2(width, MathF.Round(width * Screen.Size.Y / Screen.Size.X)),
            GeneralUI.Current.panelMessage.icon.Image.Sprite?.Region.Size
        );
    }
}
