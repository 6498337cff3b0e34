/*
 * Checks that the Player driver acts only on what a person could see and reach. Most tests build a
 * small screen from Kit pieces, hand it to Show, which starts a game with the texts below and
 * hangs the pieces on a canvas, and then read back what the pieces recorded. The last test flies
 * in the game itself, steering frame by frame.
 */
using Veltarra.Content.Theme;
using Xunit.Sdk;

namespace Veltarra.Tests.Journeys.Driver;

/// <summary>Every journey is only as honest as the player that plays it.</summary>
public sealed class PlayerTests
{
    /// <summary>
    /// The German receipt names the goods before the amount, so a match cannot rely on the order of
    /// the placeholders.
    /// </summary>
    private static readonly ContentFile Texts = new(
        "Localization/shop.csv",
        """
        Key,En_en,De_de
        Shop_Buy,Buy,Kaufen
        Shop_Ore,Iron ore,Eisenerz
        Shop_Bought,Bought {0} of {1},{1}: {0} gekauft
        Shop_Empty,Sold out,Ausverkauft
        """
    );

    private readonly List<string> clicks = [];

    [Theory]
    [InlineData("is hidden")]
    [InlineData("is disabled")]
    [InlineData("is covered by")]
    [InlineData("is off the screen")]
    public void A_click_that_a_person_could_not_make_fails_and_says_why(string obstacle)
    {
        // Each case spoils one thing and leaves the rest in order, so the message can only name
        // that obstacle.
        var button = Kit.Button("Shop_Buy", () => clicks.Add("Buy"))
            .Pinned(Anchor.Center, obstacle.Contains("off") ? 5000 : 0, 0);
        button.Interactable = obstacle != "is disabled";
        button.Whole.SetActive(obstacle != "is hidden");
        using var player = Show("en", button, obstacle.Contains("covered") ? Kit.Blocker() : Kit.Blocker().Hidden());

        // Click keeps trying for two seconds of play before it throws, and its message lists the
        // obstacle of each candidate.
        Assert.Contains(obstacle, Assert.Throws<XunitException>(() => player.Click("Buy")).Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Texts_are_found_by_key_or_in_English_whatever_the_language()
    {
        var receipt = Kit.Value();
        var buy = Kit.Button(
            "Shop_Buy",
            () => receipt.Text = LocalizationManager.Localize("Shop_Bought", 5, "Eisenerz")
        );
        using var player = Show("de", Kit.Dialog("Shop_Buy", null, receipt, buy.Named("Button")));

        Assert.False(player.Sees("Shop_Bought"));
        player.Click("Buy");

        Assert.Contains("Eisenerz: 5 gekauft", player.VisibleTexts);
        Assert.True(player.Sees("Shop_Bought"));
        // The screen reads "Eisenerz: 5 gekauft", so both the sentence and the goods within it
        // must be matched across languages, while the number must agree.
        Assert.True(player.Sees("Bought 5 of Iron ore"));
        Assert.False(player.Sees("Bought 6 of Iron ore"));
    }

    [Fact]
    public void A_list_is_scrolled_to_the_button_of_the_named_row_and_no_other_stands_in_for_it()
    {
        var buttons = Enumerable
            .Range(0, 40)
            .Select(row => Kit.Button("Shop_Buy", () => clicks.Add($"Lot {row}")).Named("Button"))
            .ToList();
        // Search also finds hidden elements, so this button remains the nearest to "Lot 3" and the
        // click fails instead of taking a neighbour's.
        buttons[3].Hidden();
        var list = Kit.List(
            "Shop_Empty",
            [.. buttons.Select((button, row) => (Node)Kit.Row(Kit.Value($"Lot {row}"), button))]
        );
        using var player = Show("en", Kit.Dialog("Shop_Ore", null, list.Tall(400)));

        // Far down first and then back up, so that the list has to scroll both ways.
        player.Click("Buy", near: "Lot 35");
        player.Click("Buy", near: "Lot 2");

        Assert.Throws<XunitException>(() => player.Click("Buy", near: "Lot 3"));
        Assert.Equal(["Lot 35", "Lot 2"], clicks);
    }

    [Fact]
    public void Sliders_are_dragged_and_keys_press_their_controls()
    {
        var slider = Kit.Slider();
        using var player = Show("en", Kit.Dialog("Shop_Ore", () => clicks.Add("Close"), slider.Named("Amount")));

        player.Slide("Amount", 0.75f);
        player.Tap(Key.Escape);

        Assert.Equal(0.75f, slider.Value, tolerance: 0.01f);
        Assert.Equal(["Close"], clicks);
    }

    /// <summary>The field before home is dense, and a heavy ship turns slowly: it must not circle in one pocket.</summary>
    [Fact]
    public void A_heavy_ship_finds_its_way_through_the_field_before_home_and_docks_at_a_far_station()
    {
        const float reach = 130;

        using var player = Player.StartInFlight(prepare: save => Player.StockShip("Bastion").CopyTo(save.CurrentShip));
        player.ResumeAt(new(0, 0, 300));
        var lantern = AreaObjectManager.GetObjectByKey("Lantern")!.ThisTransform;
        player.WaitUntil(
            () =>
            {
                // The condition runs before each frame, so the keys set here steer the next one.
                player.HeadFor(lantern.Position, reach);
                return Player.DistanceTo(lantern.Position) <= reach;
            },
            200,
            "the way to Lantern"
        );
        // HeadFor leaves its keys held down, so they are released before the next manoeuvre.
        player.LetGo();

        player.FlyToAndSelect(lantern);
        player.Click("Target action");
        player.AssertSees("Lantern_desc");
    }

    /// <summary>
    /// Callers build the pieces before the game exists; they join the stage only here, once the
    /// texts are loaded.
    /// </summary>
    private static Player Show(string language, params Component[] pieces)
    {
        var player = new Player(
            new Setup
            {
                Language = language,
                Content = new GameContent { Files = [Texts] },
            }
        );
        LocalizeInitializer.Initialize();
        var canvas = Stage.Add(Canvas.Create("Canvas").SceneObject);
        Array.ForEach(pieces, piece => canvas.AddChild(piece.Whole));
        player.Wait(0.5f);
        return player;
    }
}
