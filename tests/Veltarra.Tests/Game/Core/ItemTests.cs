/*
 * Checks items in storage, recipes, research and timed buffs against a fresh playthrough for each
 * test. Several tests change shared item data directly, such as a price or a duration, so the
 * playthrough's disposal matters as much as its start. Time away from the game is simulated by
 * reopening it after a given span.
 */
namespace Veltarra.Tests.Game;

public sealed class ItemTests : IDisposable
{
    private readonly TestGame game = Playthrough.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_inventory_merges_stacks_drops_empty_ones_and_tells_only_of_real_changes()
    {
        game.Log.Expect("Не найдена Data для предмета с ключем Nonsense");
        var inventory = new Inventory();
        var changes = 0;
        inventory.OnInventoryChanged += () => changes++;

        inventory.AddItem("Ice", 5);
        inventory.AddItem("Steel", 2);
        inventory.AddItem("Ice", 3);
        // Asks for 9 of 2. The stack is emptied and removed, and this counts as a change without a
        // complaint.
        inventory.TakeItem("Steel", 9);
        inventory.TakeItem("Steel", 1);
        inventory.AddItem("Nonsense", 1);

        Assert.Equal([("Ice", 8)], inventory.items.Select(stack => (stack.key, stack.count)));
        // Three additions and the first taking of Steel make four. Taking from a missing stack and
        // adding an unknown key change nothing and raise no event.
        Assert.Equal(4, changes);
        Assert.Equal(1, game.Log.Count("does not exist there. ItemKey: Steel"));
    }

    [Fact]
    public void A_ship_type_or_tool_asked_after_again_and_again_is_reported_missing_once()
    {
        game.Log.Expect("с ключем Gone");
        // Both lookups give null each time, but only the first round may write to the log.
        for (var asked = 0; asked < 3; asked++)
            Assert.Equal((null, null), (ShipsStorage.GetShipDataByKey("Gone"), ItemStorage.GetToolDataByKey("Gone")));

        Assert.Equal((1, 1), (game.Log.Count("корабля с ключем Gone"), game.Log.Count("прибора с ключем Gone")));
    }

    /// <summary>
    /// The first three items are available from the start. The other two become available only once
    /// the named research is discovered.
    /// </summary>
    [Theory]
    [InlineData("Energy", null)]
    [InlineData("Ice", null)]
    [InlineData("Laser_5", null)]
    [InlineData("Glass", "Glassmaking")]
    [InlineData("Mixer_1", "Chemistry")]
    public void An_item_is_available_unless_every_recipe_for_it_waits_for_research(string key, string? research)
    {
        var item = ItemStorage.GetItemDataByKey(key)!;
        Assert.Equal(research is null, item.AvailableToPlayer);

        GameManager.GameInfo.discoveredInventions.Add(research ?? "");
        Assert.True(item.AvailableToPlayer);
    }

    [Fact]
    public void A_task_keeps_the_recipe_as_it_was_paid_for()
    {
        var recipe = AssetStore.Get<RecipeDataResource>("Steel");
        var paid = recipe.needs[0].count;
        var copy = new RecipeSaveData(recipe);

        // The price rises after the copy was made, so a copy that shared its list with the recipe
        // would show the new number.
        recipe.needs[0].count++;
        var loaded = RecordJson.Copy(copy);

        Assert.Equal((paid, "Steel"), (loaded.Needs[0].count, loaded.Result.key));
        // The reference leads back to the live recipe, while the needs keep the amounts already
        // paid.
        Assert.Same(recipe, loaded.RecipeData);
    }

    [Fact]
    public void A_buff_restarts_instead_of_stacking_and_runs_on_through_a_restart()
    {
        var buff = ItemStorage.GetBuffDataByKey(BuffData.CrusherKey)!;
        // At 0.6 of the duration, one span leaves the buff running and two spans end it.
        var half = TimeSpan.FromSeconds(buff.duration * 0.6);
        BuffsManager.Current.AddBuff(buff);
        game.Reopen(half);

        BuffsManager.Current.AddBuff(buff);
        game.Reopen(half);
        // 1.2 durations have passed since the first call, so the buff is alive only because the
        // second one restarted it.
        Assert.Equal([BuffData.CrusherKey], BuffsManager.Current.curBuffs);

        game.Reopen(half);
        // Another 1.2 durations after the restart it is over. Two stacked durations would have
        // lasted until 2.0, beyond the 1.8 that have passed in all.
        Assert.False(BuffsManager.Current.CheckHaveBuffByKey(BuffData.CrusherKey));
    }

    [Fact]
    public void The_buffs_panel_follows_buffs_from_before_and_after_its_start_to_their_end()
    {
        var (crusher, xfuel) = (ItemStorage.BuffsDict[BuffData.CrusherKey], ItemStorage.BuffsDict[BuffData.XfuelKey]);
        (crusher.duration, xfuel.duration) = (1, 4);
        var row = UiRect.Create("Buffs").SceneObject;
        var indicator = Template.Of(
            "Buff",
            () =>
            {
                var tile = UiRect.Create("Buff").SceneObject;
                var image = tile.Add(new Image());
                return tile.Add(new BuffIndicator { icon = image, bar = image });
            }
        );
        row.Add(new BuffsPanel { indicatorPrefab = indicator, container = row });

        BuffsManager.Current.AddBuff(crusher);
        // The panel enters the scene with one buff already running, so it has to pick that up at
        // its start. The next buff reaches it while it is live.
        Stage.Add(row);
        game.RunFrames(2);
        BuffsManager.Current.AddBuff(xfuel);
        Assert.Equal(2, row.GetAllInChildren<BuffIndicator>().Count);

        game.RunSeconds(2);
        var left = Assert.Single(row.GetAllInChildren<BuffIndicator>());
        Assert.Equal(xfuel.key, left.BuffKey);
        // Two of four seconds are gone, so the bar is half full. The tolerance of 0.02 allows for
        // 0.08 seconds of frame time.
        Assert.Equal(0.5f, left.bar.FillAmount, 0.02f);
    }
}
