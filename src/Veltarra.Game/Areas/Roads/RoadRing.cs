/*
 * Lets the player board a road at this ring. Selecting it opens the contact panel with Use as its
 * action, and Use hands the ship to parentRoad.StartMove. The side on which the player is decides
 * the direction, both for the panel's title and for the ride. The id must match the ring's index
 * in roadRings, as the search for the next ring, the end test and the lights count from it.
 */
namespace Veltarra.Game.Areas;

/// <summary>One ring of a road, facing the way of an obverse ride. The player boards from the side on which he is.</summary>
public sealed class RoadRing : AreaObject, IAreaObject, IClickable, ISelectable
{
    private const float NameRefreshTime = 0.5f;

    public required Road parentRoad;
    public required int id;
    public required Placement obverseStartPoint;
    /// <summary>
    /// Mover counts the ring as passed once the ship's z in this point's space is above 0, so its
    /// forward axis must run along the obverse ride, and that of reverseExitPoint along the reverse
    /// one.
    /// </summary>
    public required Placement obverseExitPoint;
    public required Placement reverseStartPoint;
    public required Placement reverseExitPoint;
    public required ParticleEffect passRingVfx;
    public required SoundSource passRingSfx;
    public List<ParticleEffect> obverseLights = [];
    public List<ParticleEffect> reverseLights = [];
    public Color greenColor;
    public Color redColor;

    private bool selected;
    private Routine? nameChecker;

    public required string Key { get; set; }
    public string Type { get; set; } = "RoadRing";
    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;
    public bool IsRoadEnd => id == 0 || id == parentRoad.roadRings.Count - 1;

    private static PlayersShipController Player => MissionManager.Current.player;
    private static ContacterPanel Contact => MissionManager.Current.contacterPanel;

    public void Click() => EventManager.OnSelectAnyObject?.Invoke(this);

    public Placement GetTransform() => Placement;

    public void Select()
    {
        if (selected || Player.isRoadUse)
            return;

        Contact.ShowPanel(SceneObject, Use, LocalizationManager.Localize("UseTradeRoad"), GetName(), true);
        selected = true;
        nameChecker?.Stop();
        nameChecker = StartRoutine(RefreshName());
    }

    public void Deselect()
    {
        Contact.HidePanel();
        selected = false;
        // Needed besides the flag, because RefreshName writes the title after its wait without
        // testing selected again.
        nameChecker?.Stop();
    }

    public void Use()
    {
        if (Player.isRoadUse)
            return;

        PlayerSelectorManager.Current.DeselectObject();
        // The direction is read before StartMove puts the ship at a start point.
        parentRoad.StartMove(Player, this, GetDirection(), GameManager.GameInfo.currentShipSaveData.useRoadSaveData);
    }

    /// <summary>True when the player's ride would run in reverse.</summary>
    public bool GetDirection() => Placement.ToLocalPoint(Player.Placement.Position).Z > 0;

    /// <summary>The road's two ends, in the order of the player's ride.</summary>
    public string GetName()
    {
        var (start, end) = (
            LocalizationManager.Localize(parentRoad.startNameKey),
            LocalizationManager.Localize(parentRoad.endNameKey)
        );
        // A player at local z 40 is in front of the ring and would fly against its facing, so the
        // end's name comes first.
        return GetDirection() ? $"{end} - {start}" : $"{start} - {end}";
    }

    public void PlayPassRingEffects()
    {
        passRingVfx.Play();
        if (!passRingSfx.IsPlaying)
            passRingSfx.Play();
    }

    /// <summary>
    /// The last ring shows red for an obverse ride and green for a reverse one. The lights do not
    /// follow changes to roadRings by themselves, so call this after one.
    /// </summary>
    public void RedrawLights()
    {
        obverseLights.ForEach(light => light.StartColor = SignalFor(reverse: false));
        reverseLights.ForEach(light => light.StartColor = SignalFor(reverse: true));
    }

    protected override void OnEnabled()
    {
        AreaObjectManager.AddObject(this);
        RedrawLights();
    }

    protected override void OnDisabled() => AreaObjectManager.RemoveObject(this);

    private Color SignalFor(bool reverse) => parentRoad.GetNextRing(this, reverse) is null ? redColor : greenColor;

    /// <summary>
    /// The player can cross to the other side while the ring is selected, which swaps the two
    /// names.
    /// </summary>
    private IEnumerable<Wait> RefreshName()
    {
        while (selected)
        {
            yield return Wait.Seconds(NameRefreshTime);
            Contact.textInHead.Text = GetName();
        }
    }
}
