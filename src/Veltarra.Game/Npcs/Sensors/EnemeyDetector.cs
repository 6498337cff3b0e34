/*
 * Scans a sphere around the pilot and files the ships in it as friends, neutrals or enemies.
 * CheckEnemy runs from OnFrame when the delay is over, and also whenever a relationship changes;
 * it drops departed ships, then lets Sort report newcomers to the AI controller. A ship already in
 * the list for its relation isn't reported again. Separately, OnGetDamage adds up hits from a
 * friendly player, and enough of them start a revenge in the name of the pilot's faction.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Sorts the ships around a pilot into friend and foe, and keeps count of the player's friendly fire.</summary>
public sealed class EnemeyDetector : Component
{
    public float radius = 1;

    /// <summary>Seconds between scans.</summary>
    public float delay = 1;
    public LayerMask layerMask;

    /// <summary>Seconds without a hit after which all is forgiven.</summary>
    public float countFriendlyFireDuration = 20;
    public int friendlyFiresToRevenge = 5;
    public float friendlyDamagePercentToRevenge = 10;

    private readonly List<ControllerBase> friends = [];
    private readonly List<ControllerBase> neutrals = [];
    private readonly List<ControllerBase> enemies = [];
    private readonly List<ControllerBase> inRange = [];
    private readonly List<Collider> overlaps = [];
    /// <summary>
    /// Starts at 0, so the first frame scans without waiting.
    /// </summary>
    private float delayTimer;
    private int friendlyFireCounter;
    private float friendlyFireCountTimer;
    private float friendlyDamageCounter;
    private BaseHealth? health;

    public IReadOnlyList<ControllerBase> Friends => friends;
    public AIController RootAiController => field ??= Require<AIController>();

    public void SetHealth(BaseHealth health)
    {
        this.health = health;
        health.OnGetDamage += OnGetDamage;
    }

    /// <summary>
    /// An enemy is reported once for as long as it stays in range, also when a fight in between has ended; it is
    /// reported again once it has left the sphere and come back.
    /// </summary>
    public void CheckEnemy()
    {
        // Sort only adds to lists, so a player who was a friend before the revenge would otherwise
        // stay in friends while also being filed under enemies.
        if (RootAiController.RevengeOnPlayer && MissionManager.instance is { } mission)
            friends.Remove(mission.player);

        // Set here and not in OnFrame, so that a scan caused by a relationship change also puts
        // off the next timed one.
        delayTimer = delay;
        Scan();
        ForgetDeparted(enemies);
        ForgetDeparted(friends);
        ForgetDeparted(neutrals);
        for (var i = inRange.Count - 1; i >= 0; i--)
            Sort(inRange[i]);
    }

    public void OnGetDamage(IShooter? shooter, float damage)
    {
        if (
            shooter is not { IsPlayer: true, ControllerBase: { } player }
            || RelationTo(player) != ModuleRelationType.friend
        )
            return;

        friendlyDamageCounter += damage;
        friendlyFireCounter++;
        friendlyFireCountTimer = countFriendlyFireDuration;
        // Either limit is enough. With the default values that is the fifth hit, or damage adding
        // up to a tenth of full health: 20 points against a MaxHealth of 200 give 20 / 200 = 0.1,
        // which meets 10 / 100. Until SetHealth has been called the quotient is null and the
        // comparison false, so the number of hits alone decides.
        if (
            friendlyFireCounter >= friendlyFiresToRevenge
            || friendlyDamageCounter / health?.MaxHealth >= friendlyDamagePercentToRevenge / 100
        )
        {
            StartRevenge();
            ResetCounters();
        }
    }

    public void StartRevenge() => RelationshipsManager.AddRevenge(RootAiController.FractionKey);

    protected override void OnCreated() => EventManager.OnChangeRelationship += CheckEnemy;

    protected override void OnFrame()
    {
        if (friendlyFireCounter > 0 && (friendlyFireCountTimer -= Clock.FrameTime) <= 0)
            ResetCounters();

        if (delayTimer > 0)
            delayTimer -= Clock.FrameTime;
        else
            CheckEnemy();
    }

    protected override void OnDestroyed()
    {
        // The static event would otherwise keep calling this component after it is destroyed.
        EventManager.OnChangeRelationship -= CheckEnemy;
        health?.OnGetDamage -= OnGetDamage;
    }

    private void ResetCounters() => (friendlyFireCounter, friendlyDamageCounter) = (0, 0);

    private void Scan()
    {
        inRange.Clear();
        foreach (var collider in Probe.Sphere(Placement.Position, radius, layerMask, into: overlaps))
        {
            var ship = collider.SceneObject.GetInParents<ControllerBase>();
            // One ship may have several colliders in the sphere, and the pilot's own may be among
            // them, so duplicates and the pilot itself are left out.
            if (ship is not null && ship != RootAiController && !inRange.Contains(ship))
                inRange.Add(ship);
        }
    }

    private void ForgetDeparted(List<ControllerBase> known)
    {
        // Runs backwards, because RemoveAt moves the later entries down by one.
        for (var i = known.Count - 1; i >= 0; i--)
        {
            if (!inRange.Contains(known[i]))
                known.RemoveAt(i);
        }
    }

    private void Sort(ControllerBase ship)
    {
        // Revenge overrides the relation between the factions, for ships of the player's faction
        // alone.
        var isHunted = ship.FractionKey == FractionKeys.Player && RootAiController.RevengeOnPlayer;
        var relation = isHunted ? ModuleRelationType.enemy : RelationTo(ship);
        var known = relation switch
        {
            ModuleRelationType.friend => friends,
            ModuleRelationType.enemy => enemies,
            _ => neutrals,
        };
        if (known.Contains(ship))
            return;

        known.Add(ship);
        RootAiController.DetectNewNpc(ship, relation);
    }

    // An unknown faction was logged when its ship was restored, and need not be again with every scan.
    private ModuleRelationType RelationTo(ControllerBase ship) =>
        RelationshipsHelper.GetRelationBetwenFractions(
            FractionsStorage.FractionsDict.GetValueOrDefault(RootAiController.FractionKey),
            FractionsStorage.FractionsDict.GetValueOrDefault(ship.FractionKey)
        );
}
