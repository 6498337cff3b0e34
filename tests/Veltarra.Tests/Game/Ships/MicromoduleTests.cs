/*
 * Checks that a generated micromodule can be rebuilt from its item key alone, and how ship and
 * generator recipes turn into equipment. Each test gets its own game, started without scenes and
 * with the Yard recipes added to the quiet content. A key starts with E:MM, then carries two
 * numbers, the second being the tier, and a code, sign and strength for each parameter. Values are
 * worked out from the current settings when a key is decoded, so tests change those settings first
 * and decode afterwards.
 */
using System.Globalization;
using Veltarra.Content;
using RoundType = Veltarra.Game.Ships.MicromoduleParameterData.RoundType;

namespace Veltarra.Tests.Game;

public sealed class MicromoduleTests : IDisposable
{
    /// <summary>
    /// The first weapon slot is left empty by none, and the second takes one of two blasters. Tough
    /// asks for three negative parameters but lists none, so its keys carry only the health bonus.
    /// </summary>
    private const string Yard = """
        Tuned: !ShipCreateData
          shipData: Kestrel
          mainWeapons: [none, [Blaster_1, Blaster_2]]
          micromoduleDatas: [HullPatch]
          micromoduleGenerators: [Tough]
        Tough: !MicromoduleGeneratorCustomByTier
          rules: { negativeParametersNumber: 3, positiveProbableParameters: { ChangeHealth: 1 } }
        """;

    /// <summary>
    /// Read before the constructor body and before a test switches the culture, so Dispose can put
    /// back what the thread had.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly TestGame game;

    public MicromoduleTests()
    {
        var content = QuietGame.Content();
        content = content with { Scenes = [], Files = [.. content.Files, new("Yard.yaml", Yard)] };
        game = new TestGame(content, rules: typeof(GameManager).Assembly);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        game.Dispose();
    }

    [Fact]
    public void Whatever_is_generated_comes_back_from_its_key_even_where_commas_are_decimal_points()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        foreach (var generator in AssetStore.All<MicromoduleGenerator>().SelectMany(one => Enumerable.Repeat(one, 30)))
        {
            // The strength in the key is a fraction, so writing or parsing it with the current
            // culture would break on the comma set above.
            var made = generator.GenerateMicromoduleData();
            var decoded = Assert.IsType<MicromoduleData>(ItemStorage.GetItemDataByKey(made.key));

            Assert.Equal(
                (made.ItemName, made.equipmentTier, made.price),
                (decoded.ItemName, decoded.equipmentTier, decoded.price)
            );
            Assert.Distinct(decoded.micromoduleParameters.Select(parameter => parameter.parameterType));
            // Both lookups must hand out one shared instance for a key, not decode it afresh each
            // time.
            Assert.Same(decoded, ItemStorage.GetEquipmentDataByKey(made.key));
        }
    }

    [Fact]
    public void A_key_takes_its_values_and_price_from_todays_settings()
    {
        var settings = MicromoduleSettings.Current;
        (settings.minPrice, settings.maxPrice, settings.minPriceTierMultiplier, settings.maxPriceTierMultiplier) = (
            100,
            200,
            1,
            2
        );
        settings.minMaxPriceByStrong = new((-1, 0), (1, 1));
        MicromoduleSettings.GetParameterDataByCode("H")!.positioveRandomValue = new()
        {
            min = 0,
            max = 10,
            tierMultiplier = 2,
        };
        MicromoduleSettings.GetParameterDataByCode("C")!.negatimeRandomValue = new()
        {
            min = -2,
            max = -4,
            roundTo = RoundType.half,
        };

        // The tier is 2, so H gives lerp(0, 10, 0.75) = 7.5, times 2 to the power of tier - 1,
        // which is 15. C gives lerp(-2, -4, 0.25) = -2.5, already a multiple of a half.
        var decoded = MicromoduleGenerationHelper.DecodeKeyToData("E:MM_3_2_C:N:0.25_H:P:0.75")!;

        Assert.Equal([-2.5f, 15], decoded.micromoduleParameters.Select(parameter => parameter.value));
        Assert.Equal(("25CH15", 330), (decoded.Code, decoded.price));
    }

    /// <summary>
    /// Strength is clamped to 1, so the third row gives 4 * 1.5^2 = 9. A value that isn't zero
    /// never rounds to zero but keeps one step with its sign, as 0.04 becomes 0.1. A tie goes to
    /// the even number, so 2.5 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 1, 0, RoundType.tenths, 0.1f)]
    [InlineData(-0.04f, 1, 0, RoundType.tenths, -0.1f)]
    [InlineData(0, 3, 7, RoundType.half, 9)]
    [InlineData(2.5f, 1, 0, RoundType.integer, 2)]
    public void A_value_is_scaled_by_tier_kept_in_range_and_rounded(
        float min,
        int tier,
        float strength,
        RoundType roundTo,
        float value
    ) =>
        Assert.Equal(
            value,
            new MicromoduleParameterData.MinMaxValue
            {
                min = min,
                max = 4,
                tierMultiplier = 1.5f,
                roundTo = roundTo,
            }.GetValue(tier, strength)
        );

    /// <summary>
    /// The rows fail in turn on missing parts, a number that can't be read, a tier out of range, a
    /// missing strength, a strength that parses as a float but is no number, and an unknown code.
    /// </summary>
    [Theory]
    [InlineData("E:MM")]
    [InlineData("E:MM_x_2")]
    [InlineData("E:MM_1_999")]
    [InlineData("E:MM_1_2_H:P")]
    [InlineData("E:MM_1_2_H:P:NaN")]
    [InlineData("E:MM_1_2_Z:P:1")]
    public void A_malformed_key_is_logged_and_is_no_item(string key)
    {
        game.Log.Expect("Not found data");
        game.Log.Expect(key);

        Assert.Null(ItemStorage.GetItemDataByKey(key));
        Assert.Equal(1, game.Log.Count("Malformed"));
    }

    [Fact]
    public void A_recipe_fills_slots_in_order_and_the_new_ship_has_its_bonus_hull()
    {
        var ship = AssetStore.Get<ShipCreateData>("Tuned").CreateShip();

        Assert.Equal([false, true, false], ship.weaponSlots.Select(slot => slot.HaveItem));
        // The closing comma stands for a third slot that stays empty: the fixed micromodule goes
        // in first and the generated one follows it.
        Assert.Matches(
            @"^HullPatch,E:MM_\d+_1_H:P:[\d.]+,$",
            string.Join(',', ship.MicromodulesSlots.Select(slot => slot.itemKey))
        );
        // The new ship starts at its full hull with the micromodule bonuses counted in, not at the
        // bare hull of its type.
        Assert.True(ship.currentHealth > ship.Type.health + 20);
        Assert.Equal((ship.MaxHealth, ship.MaxFuel), (ship.currentHealth, ship.Fuel));
        Assert.True(ship.MainEngine is { isPreinstalled: true, HaveItem: true });
    }

    [Fact]
    public void A_generator_that_creates_once_keeps_its_micromodule()
    {
        var generator = AssetStore.Get<MicromoduleGenerator>("Tough");
        // Without the one-time strategy each read of Data makes a new micromodule.
        Assert.NotSame(generator.Data, generator.Data);

        generator.createStrategy = CreateStrategy.createOneTimeAndReturnIt;
        Assert.Same(generator.Data, generator.Data);
    }
}
