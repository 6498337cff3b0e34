namespace Veltarra.Tests.Journeys.Driver;

/// <summary>Short ways to prepare the running game's save, before it is started again.</summary>
public static class StationPreparations
{
    /// <summary>Places in the list of a new game's station.</summary>
    public const int Core = 0,
        Hangar = 1,
        PowerPlant = 2;

    extension(GameInfo save)
    {
        /// <returns>Its place in the list, for its own children.</returns>
        public int Install(string key, int parent, int point, float roll = 0)
        {
            save.installedModules.Add(
                new()
                {
                    key = key,
                    idP = parent,
                    idC = point,
                    rotation = new(0, 0, roll),
                }
            );
            return save.installedModules.Count - 1;
        }

        /// <summary>The invention and exactly the stock that the module takes.</summary>
        public void MakeAffordable(string moduleKey)
        {
            var recipe = BuildingSettings.GetRecipeForModule(AssetStore.Get<ModuleData>(moduleKey))!;
            if (!recipe.RequiredInventionIsAvailable)
                save.discoveredInventions.Add(recipe.requiredInvention!.key);
            foreach (var need in recipe.needs)
                GameManager.Current.AddItemToInventory(need.data, need.count);
        }

        /// <summary>A station with every kind of module, and a spare ship.</summary>
        public void GrowStation()
        {
            var smelter = save.Install("Smelter_1", Core, 1);
            var hub = save.Install("Hub_1", Core, 2);
            var junction = save.Install("Junction_1", smelter, 0);
            var corridor = save.Install("Corridor_1", PowerPlant, 0);
            save.Install("Laboratory_1", hub, 0);
            save.Install("Crusher_1", hub, 1);
            var mixer = save.Install("Mixer_1", hub, 2);
            save.Install("Fabricator_1", junction, 2);
            save.Install("Hangar_2", Hangar, 0);
            save.Install("SolarPanel_2", corridor, 1);
            save.Install("SolarPanel_2", corridor, 2);
            save.Install("EnergyStore_1", hub, 3);
            save.Install("SpeedUpgrade_1", smelter, 1);
            save.Install("CatalystUpgrade_1", mixer, 1);
            save.Install("CapacitorUpgrade_1", Core, 8);
            save.Moor("StockMole");
        }

        /// <summary>Puts a new ship into the first free berth.</summary>
        public void Moor(string shipRecipe) =>
            AssetStore.Get<ShipCreateData>(shipRecipe).CreateShip().CopyTo(save.GetFirstFreeMooring()!);
    }
}
