/*
 * Tests the popups and markers of a new game: the payment panel, the item and module windows, the
 * hull warning and the target marker. Windows are opened directly or through the game's event and
 * then used like a player would, with clicks, waits and the Escape key. The payment panel and both
 * markers are put on a canvas of their own by Place, while the item and module windows are those
 * already on the stage.
 */
using Veltarra.Content.Scenes;
using Veltarra.Content.Screens;
using Veltarra.Content.Theme;

namespace Veltarra.Tests.Game;

public sealed class PopupTests : IDisposable
{
    private readonly Player player = Player.StartNewGame();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1000, 10, 33, "Pay_Money", 330, 0, 66)]
    [InlineData(7, 10, 1, "Pay_Money", 1, 0, 29)]
    [InlineData(1000, 10, 41, "Pay_Energen", 0, 5, 100)]
    [InlineData(1000, 10, 100, "Pay_Video", 0, 0, 60)]
    [InlineData(1000, 2, 1, "Pay_Video", 0, 0, 200)]
    public void A_payment_buys_what_its_price_is_worth(
        int money,
        int energen,
        int percent,
        string means,
        int moneyTaken,
        int energenTaken,
        float bought
    )
    {
        var save = GameManager.GameInfo;
        (save.money, save.energen) = (500, 5);
        var (pay, reports) = (Place(Questions.Pay("Ask_Title", Icons.Repair)), new List<float>());
        // The second call must replace this callback, or a payment would report to an offer no
        // longer shown.
        pay.ShowPanel(1, 1, 1, _ => Assert.Fail("The earlier offer was replaced."));
        pay.ShowPanel(200, money, energen, reports.Add);
        player.Look("shell-pay");
        // Checked before the slider moves, so the full price decides what can be clicked. With a
        // price of 1000 the money button is off here, but at 33% it costs 330 and works.
        Assert.Equal((money <= 500, energen <= 5), (player.CanClick("Pay_Money"), player.CanClick("Pay_Energen")));

        pay.slider.Value = percent;
        player.Click(means);
        player.WaitUntil(() => !pay.SceneObject.IsActive);

        // The list form also shows that the payment was reported exactly once.
        Assert.Equal([bought], reports);
        Assert.Equal((500 - moneyTaken, 5 - energenTaken), (save.money, save.energen));
    }

    [Fact]
    public void Every_resource_tool_and_freight_has_a_window_that_fits()
    {
        foreach (
            var item in ItemStorage.AllResources.Concat<ItemData>(ItemStorage.Tools).Concat(ItemStorage.QuestItems)
        )
        {
            EventManager.OnShowItemPopupWithCallback?.Invoke(new(item, 5), true, () => { });
            player.Wait(0.2f);
            LayoutCheck.Verify(item.key);
            Assert.Contains(item.ItemName, player.VisibleTexts);
            // A tool or quest item is no ResourceData, so both patterns are false for it and
            // neither the mined mark nor the production button may appear.
            Assert.Equal(item is ResourceData { IsRowMaterial: true }, player.Sees("Item_Mined"));
            Assert.Equal(item is ResourceData { CanBeProduced: true }, player.CanClick("Item_ToProduction"));
            if (item.key is "IronOre" or "HullPanel" or "RepairKit" or "Energy")
                player.Look($"shell-item-{item.key}");

            // Closes this window so that the next item's checks do not find it still open.
            player.Tap(Key.Escape);
        }
    }

    [Fact]
    public void A_modules_recipes_scroll_only_when_they_outgrow_their_room()
    {
        var popups = Stage.FindAll<PopupAbout>().Single();
        var list = popups.moduleInfo.recipesBlock.GetInChildren<ScrollView>()!;
        foreach (var module in AssetStore.All<ModuleData>())
        {
            var count = IndustrySettings.Current.GetRecipesFromModule(module).Count;
            if (count == 0)
                continue;

            popups.ShowPopupWithoutCallback(new(module, 0), false);
            player.Wait(0.4f);
            player.InEveryShape(() =>
            {
                LayoutCheck.Verify(module.key);
                // Four rows are in sight at once.
                Assert.True(
                    count > 4 == list.Range.Y > 0.5f,
                    $"{module.key}'s {count} recipes scroll by {list.Range.Y}."
                );
            });
            player.Tap(Key.Escape);
        }
    }

    [Fact]
    public void An_item_in_a_modules_recipes_opens_over_the_modules_window()
    {
        var popups = Stage.FindAll<PopupAbout>().Single();
        // The module needs a recipe with at least one need, since the test clicks on the icon of a
        // needed item.
        var module = AssetStore
            .All<ModuleData>()
            .First(data => IndustrySettings.Current.GetRecipesFromModule(data).Any(recipe => recipe.Needs.Length > 0));
        popups.ShowPopupWithoutCallback(new(module, 0), false);
        player.Wait(0.2f);

        var recipe = Stage.FindAll<RecipeInfo>().First(row => row.requiredResources[0].icon.IsVisible);
        player.ClickOn(recipe.requiredResources[0].icon);
        player.Wait(0.2f);
        Assert.True(player.Sees("Item_Resource"));
        // One Escape closes just the upper window; the module's window has to stay.
        player.Tap(Key.Escape);

        Assert.Equal((false, true), (player.Sees("Item_Resource"), player.Sees("Item_Module")));

        // The recipe's title asks about its result as something wanted, with what the player has of it.
        var result = IndustrySettings.Current.GetRecipesFromModule(module).First(each => each.Needs.Length > 0).Result;
        player.ClickOn(recipe.recipeName);
        player.Wait(0.2f);
        Assert.True(player.Sees("Item_Resource"));
        Assert.Equal(
            LocalizationManager.Localize(
                "NeededItemInfo",
                result.count,
                GameManager.Current.CheckItemCount(result.data)
            ),
            popups.itemInfo.infoText.Text
        );
    }

    [Theory]
    [InlineData(19.9f, true, true)]
    [InlineData(20, true, false)]
    [InlineData(50, false, false)]
    public void The_hull_warning_follows_the_ship(float percent, bool shown, bool critical)
    {
        var (marker, ship) = (Place(Markers.LowHealth()), GameManager.GameInfo.CurrentShip);
        marker.Init(ship);
        ship.DoRepair(ship.MaxHealth * percent / 100);
        Assert.Equal(
            (shown, critical),
            (marker._healthWarning.SceneObject.IsActive, marker._healthWarning.Color == Palette.Bad)
        );

        // Without a ship the marker must hide its warning and no longer react to the one it
        // followed before.
        marker.Init(null);
        ship.DoRepair(1);
        Assert.False(marker._healthWarning.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(0, 0, 100, 640, 360, null)]
    [InlineData(900, 0, 100, 1251, 360, 0f)]
    [InlineData(0, 900, 100, 640, 691, 90f)]
    [InlineData(10, 0, -100, 1251, 360, 0f)]
    [InlineData(0, 0, -100, 640, 29, 270f)]
    public void A_target_is_framed_or_pointed_to_from_the_edge(
        float x,
        float y,
        float z,
        float screenX,
        float screenY,
        float? angle
    )
    {
        player.ResizeWindow(1280, 720);
        // The rig must not steer the view, because the expected positions hold for a camera at the
        // origin that looks along +z.
        Stage.Find<CameraRig>()?.Enabled = false;
        Stage.Add(Roots.Of(new Camera()));
        var (marker, target) = (Place(Markers.Target()), Stage.Add(new SceneObject("Target")));
        target.Placement.Position = new Vector3(x, y, z);
        marker.SetTarget(target.Placement);
        player.Wait(0.1f);

        Assert.Equal(new Vector2(screenX, screenY), Vector2.Round(marker.pointer.ScreenPosition));
        // The remainder turns an angle that rounds to 360 back into 0.
        Assert.Equal(
            angle,
            marker.arrow.IsActive ? MathF.Round(marker.arrow.Placement.LocalEulerAngles.Z) % 360 : null
        );

        // A marker whose target is destroyed has to hide itself instead of pointing at nothing.
        target.Destroy();
        player.Wait(0.1f);
        Assert.False(marker.SceneObject.IsActive);
    }

    /// <summary>
    /// Puts a component on its own canvas on the stage and returns the same one, so it can be
    /// created and placed in one expression.
    /// </summary>
    private static T Place<T>(T piece)
        where T : Component
    {
        Stage.Add(Roots.Interface("Under test", CanvasOrder.Tutorial, piece));
        return piece;
    }
}
