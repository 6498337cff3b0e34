using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

// Getting things: each wish is traced back through recipes, modules and research to the ore that it starts from.
internal sealed partial class Campaigner
{
    private const string Junction = "Junction_1";

    private static bool Knows(string invention) => Save.discoveredInventions.Contains(invention);

    private static bool Has(string moduleKey) => Save.installedModules.Exists(module => module.key == moduleKey);

    private static RecipeDataResource RecipeFor(string key) =>
        AssetStore.Get<RecipeDataResource>(
            key switch
            {
                ItemKeys.Energy => Knows("Chemistry") ? "EnergyFromIce" : "EnergyFromIron",
                "Science" when Knows("VeltariteTheory") => "ScienceFromVeltarite",
                "Science" => Knows("Lvl_2") ? "ScienceFromCircuits" : "ScienceFromOre",
                _ => key,
            }
        );

    /// <summary>Making one need may use up another, so it goes round until all are there at once.</summary>
    private void Gather(IEnumerable<ItemBatchWithData> needs, int times = 1)
    {
        var energyLast = needs.OrderBy(need => need.data.key == ItemKeys.Energy).ToList();
        GoHome();
        while (energyLast.Find(need => Owned(need.data.key) < need.count * times) is { } lacking)
        {
            Get(lacking.data.key, lacking.count * times);
            GoHome();
        }
    }

    /// <summary>Brings the station's stock up to that count.</summary>
    private void Get(string key, int count)
    {
        GoHome();
        while (Owned(key) < count)
        {
            if (key == ItemKeys.Money)
                Earn(count);
            else if (Seams.ContainsKey(key))
                Mine(key);
            else
                Make(key, count - Owned(key));
            GoHome();
        }
    }

    /// <summary>Runs one batch: of that many, or of as many as the station's batteries can feed.</summary>
    private void Make(string key, int count)
    {
        var recipe = RecipeFor(key);
        Learn(recipe.requiredInvention);
        if (!Has(recipe.suitableModules[0].key))
            Build(recipe.suitableModules[0].key);

        GoHome();
        var energy = recipe.needs.FirstOrDefault(need => need.data.key == ItemKeys.Energy)?.count ?? 1;
        var runs = Math.Min(
            Scalar.CeilToInt((float)count / recipe.result.count),
            Station.Current.maxEnergyStorage / energy
        );
        Gather(recipe.needs, runs);

        Open("Industry_Title");
        player.Produce(recipe.AssetName, runs);
        StayAway(recipe.timeProduce * runs);
        player.Click("Industry_TakeAll");
        LeaveWindow();
    }

    private void Learn(InventionData? invention)
    {
        if (invention is null || invention.IsDiscovered)
            return;

        foreach (var earlier in invention.requiredInventions)
            Learn(earlier);
        Gather(invention.needs);
        player.StartResearch(invention.key);
        LeaveWindow();
        StayAway(invention.timeResearching);
        Assert.True(invention.IsDiscovered, $"{invention.key} is still unknown.");
        Note($"researched {invention.key}");
    }

    private void Build(string moduleKey)
    {
        var recipe = AssetStore.Get<RecipeDataModule>($"Build{moduleKey}");
        Learn(recipe.requiredInvention);
        if (moduleKey != Junction && !HasRoomFor(moduleKey))
            Build(Junction);

        Gather(recipe.needs);
        player.Click("Station_Build");
        player.ChooseModule(moduleKey);
        player.ClickPoint(OfferedPoints()[0]);
        player.Click("Build_Install");
        player.Click("Yes");
        LeaveWindow();
        Note($"built {moduleKey}");
    }

    /// <summary>The last large point is kept for a junction, or the station could never grow again.</summary>
    private bool HasRoomFor(string moduleKey)
    {
        GoHome();
        var type = AssetStore.Get<ModuleData>(moduleKey).connectedPointType;
        var free = Station
            .Current.currentModules.SelectMany(module => module.connectingPoints)
            .Count(point => point.connectedPointType == type && point.Module is null);
        return free > (type == ConnectedPointType.large && Has("Fabricator_1") ? 1 : 0);
    }

    /// <summary>Turns to another window for a while. The time counts as play.</summary>
    private void StayAway(float seconds)
    {
        player.LoseFocus();
        player.RegainFocus(TimeSpan.FromSeconds(seconds + 1));
        player.Wait(0.2f);
        Answer();
    }

    /// <summary>A window may greet its first visitor with a hint.</summary>
    private void Open(string button)
    {
        player.Click(button);
        player.Wait(0.3f);
        Answer();
    }

    private void LeaveWindow()
    {
        const int deepestWindow = 4;
        Answer();
        for (var depth = 0; depth < deepestWindow && !player.CanClick(IsInFlight ? "Fire" : "Station_TakeOff"); depth++)
        {
            player.Tap(Key.Escape);
            player.Wait(0.3f);
            Answer();
        }
    }
}
