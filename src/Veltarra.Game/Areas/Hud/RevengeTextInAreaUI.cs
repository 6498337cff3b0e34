namespace Veltarra.Game.Areas;

/// <summary>Says for how much longer the player is hunted.</summary>
public sealed class RevengeTextInAreaUI : Component
{
    public required Label text;

    /// <summary>What is shown and hidden: the text, with whatever frames it.</summary>
    public required SceneObject banner;

    private bool inRevengeState;
    private (float Seconds, string Wording) shown;

    protected override void OnCreated() => EventManager.OnChangeRelationship += Redraw;

    // A revenge outlasts a landing and a restart.
    protected override void OnStarted() => Redraw();

    protected override void OnFrame()
    {
        if (!inRevengeState)
            return;

        var now = (
            Seconds: RelationshipsManager.MaxRemainingRevengeTimer,
            Wording: LocalizationManager.Localize("RevengeTimer")
        );
        if (now == shown)
            return;

        shown = now;
        text.Text = LocalizationManager.Localize("RevengeTimer", StaticMethods.FromFloatToTime(now.Seconds));
    }

    protected override void OnDestroyed() => EventManager.OnChangeRelationship -= Redraw;

    private void Redraw()
    {
        inRevengeState = RelationshipsManager.InRevengeState;
        banner.SetActive(inRevengeState);
    }
}
