/*
 * Draws a hunt: its zone, target name and number are random, while its ships come from the
 * constructor's recipes, which KeyOf turns into the keys that EnemyShipControllers lists them
 * under. The inherited GetJsonData calls Generate and then prices the result by the number of
 * targets.
 */
namespace Veltarra.Game.Quests;

public sealed class DestroyCreatedObjectsGenerator()
    : DinamicGenerator<DestroyCreatedObjectData>(QuestDinamicsNames.DestroyCreatedObject)
{
    public int oneDestroyPrice = 50;
    public List<string> zoneKeys = [];
    public string targetKey = "";
    public string targetType = "";
    public List<string> targetNameKeys = [];
    public string fractionKey = "";
    public required NPCConstructor constructor;

    public override DestroyCreatedObjectData? Generate()
    {
        var hunt = new DestroyCreatedObjectData
        {
            pointer = new(areaKey, Vector3.Zero, PointerType.zone, "", Rng.Pick(zoneKeys)),
            targetKey = targetKey,
            targetType = targetType,
            targetNameKey = Rng.Pick(targetNameKeys),
            number = Rng.Range(reqesNumMin, reqesNumMax + 1),
            fractionKey = fractionKey,
            npcConstructor = new()
            {
                key = constructor.key,
                aiControllerKey = constructor.aIController.Sample.thisControllerKey,
                shipControllersKeys = [.. constructor.shipCreateDatas.Select(KeyOf).OfType<string>()],
            },
        };
        // Recipes without a listed key were dropped above; if none is left there is no ship to
        // create, so no objective is made.
        return hunt.npcConstructor.shipControllersKeys.Count > 0 ? hunt : null;
    }

    /// <summary>
    /// Three targets at 50 each pay 150.
    /// </summary>
    public override int CalculatePrice(DestroyCreatedObjectData data) => data.number * oneDestroyPrice;

    /// <summary>
    /// Null when the table has no entry for the recipe.
    /// </summary>
    private static string? KeyOf(ShipCreateData recipe) =>
        AssetStore
            .Get<EnemyShipControllers>(nameof(EnemyShipControllers))
            .shipControllers.Find(entry => entry.shipCreateData == recipe)
            ?.key;
}
