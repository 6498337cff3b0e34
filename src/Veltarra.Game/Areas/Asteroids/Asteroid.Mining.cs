/*
 * Turns hits into loot. OnGetDamage adds up what passes the armour and starts one delayed check,
 * which trades the damage for pieces. Each drop takes one from the stock, and when none is left
 * the asteroid dies by the last shooter's hand. The loot of its death is rolled separately, in
 * CreateLootByDeath.
 */
namespace Veltarra.Game.Areas;

// From hits to loot.
public sealed partial class Asteroid
{
    private const float FullPiercing = 100;

    /// <summary>
    /// Null until Resources is first read. Wear looks at it directly, so asking for the wear does
    /// not draw the stock.
    /// </summary>
    private List<ResourceInAsteroid>? resources;
    private List<AdditionDropData> probableLootByDeath = [];
    private int totalPiecesNumber;

    /// <summary>Damage that got through the armour and has not yet become pieces.</summary>
    private float damaged;
    /// <summary>
    /// Set while a check is waiting, so that further hits join it and start no second one.
    /// </summary>
    private Routine? checkDamageCoroutine;
    private IShooter? lastShooter;

    public event Action<Asteroid>? OnDropPiece;

    /// <summary>The stock, rarest first. It is drawn when it is first needed.</summary>
    public IReadOnlyList<ResourceInAsteroid> Resources => resources ??= FillWithResources();

    /// <summary>The share of its stock that has been mined.</summary>
    public float Wear => resources is null ? 0 : 1 - Scalar.Clamp01((float)totalPiecesNumber / FullStock);

    /// <summary>
    /// Stock of 10 to 20 pieces gives 15 at a NormSize of 0.5.
    /// </summary>
    private int FullStock => Scalar.RoundToInt(Scalar.Lerp(minPieces, maxPieces, NormSize));

    /// <summary>
    /// The order by rarity matters: GetHighestTierResource takes the first entry that has something
    /// left.
    /// </summary>
    private List<ResourceInAsteroid> FillWithResources()
    {
        var set = asteroidData.DrawResourceSet();
        probableLootByDeath = set.probableLootByDeath.possibleDrops;
        totalPiecesNumber = FullStock;
        Repeat(RefillResourcesCoroutine, RegrowthInterval, RegrowthInterval);
        return [.. set.GetRandomizedResourcesList(totalPiecesNumber).OrderByDescending(entry => entry.rarityLevel)];
    }

    private void OnGetDamage(IShooter? shooter, float damage, float armotPiercing)
    {
        // Piercing of 80 against armour of 30 lets half the damage through. The cap keeps a hit
        // from counting for more than its full damage.
        var piercing = MathF.Min(armotPiercing - Armor, FullPiercing);
        if (piercing <= 0)
        {
            AbsorbHit(shooter);
            return;
        }

        lastShooter = shooter;
        damaged += piercing / FullPiercing * damage;
        checkDamageCoroutine ??= StartRoutine(CheckDamageCoroutine());
    }

    private void AbsorbHit(IShooter? shooter)
    {
        OnAbsorbAllDamage.Invoke();
        if (shooter is { IsPlayer: true })
            MissionManager.Current.player.shipController.SendMessageTooStrongAsteroid();
    }

    private void ForgetDamage()
    {
        checkDamageCoroutine?.Stop();
        checkDamageCoroutine = null;
        damaged = 0;
    }

    private IEnumerable<Wait> CheckDamageCoroutine()
    {
        yield return Wait.Seconds(CommonAsteroidsSettings.CheckDropPieceInterval);
        // Cleared before the check, so that the next hit can start a new wait.
        checkDamageCoroutine = null;
        CheckDamage();
    }

    private void CheckDamage()
    {
        // The price of a piece varies by a quarter either way. If it comes to 100, damage of 250
        // pays for two pieces and 50 stays for the next check.
        var threshold = MathF.Floor(Rng.Range(0.75f, 1.25f) * asteroidData.damagedForDropPiece);
        if (damaged < threshold)
            return;

        var count = (int)(damaged / threshold);
        damaged = MathF.Max(0, damaged - count * threshold);

        // A strong weapon packs more into each piece, so it gets more out of the same rock.
        var groups = Math.Min(count, CommonAsteroidsSettings.MaxDropPiecesAtOneTime);
        // The first group takes the remainder: 7 pieces in 3 groups become 3, 2 and 2.
        for (var i = 0; i < groups; i++)
            CreateLootByStep(count / groups + (i == 0 ? count % groups : 0));

        if (totalPiecesNumber <= 0)
            health.Dead(lastShooter);
    }

    private void CreateLootByStep(int resourcesNumber)
    {
        // The choice must come before the count goes down, because reading Resources for the first
        // time sets totalPiecesNumber.
        var entry = IsScanned ? GetHighestTierResource() : GetRandomResource();
        Drop(entry.itemBatch.data, resourcesNumber);
        // One unit goes from the stock however many the drop holds.
        entry.itemBatch.count = Math.Max(0, entry.itemBatch.count - 1);
        totalPiecesNumber--;
        OnDropPiece?.Invoke(this);
        TryLuck(entry.additionDropDatas);
    }

    /// <summary>
    /// When every entry is empty, the last and least rare one is given.
    /// </summary>
    private ResourceInAsteroid GetHighestTierResource() =>
        Resources.FirstOrDefault(entry => entry.itemBatch.count > 0, Resources[^1]);

    /// <summary>
    /// What is left of each resource is its weight.
    /// </summary>
    private ResourceInAsteroid GetRandomResource() =>
        Maths.GetRandomElementByProbability([.. Resources.Select(entry => ((float)entry.itemBatch.count, entry))])!;

    private void CreateLootByDeath()
    {
        if (!createLoot)
            return;

        var (energen, gameInfo) = (LootAsteroidsManager.Current, GameManager.GameInfo);
        // The first asteroid drops this whatever the roll; the flag then leaves it to chance.
        if (Rng.Value < energen.energonDropProbably || !gameInfo.firstAsteroidDestroied)
        {
            energen.energenPiecePrefab.Instantiate(Placement.Position, Placement.Rotation);
            gameInfo.firstAsteroidDestroied = true;
        }

        TryLuck(probableLootByDeath);
        TryLuck(asteroidData.additionalLootByDeath.possibleDrops);
    }

    /// <summary>
    /// Each entry is rolled by itself, so several may drop at once, or none.
    /// </summary>
    private void TryLuck(IEnumerable<AdditionDropData> drops)
    {
        foreach (var drop in drops)
        {
            if (drop.CheckDrop(NormSize) && drop.data.count > 0)
                Drop(drop.data.data, drop.data.count);
        }
    }

    private void Drop(ItemData item, int count) => Loot.Create(new(item, count), Placement.Position, Rng.Rotation);
}
