namespace Veltarra.Game.Areas;

/// <summary>After a death: go home with what is left of the cargo, or watch a video and keep more of it.</summary>
public sealed class PanelDead : Component
{
    private const float CargoKeptAfterVideo = 0.75f;

    public required Button buttonVideo;

    private List<ItemSaveDataTyped> holdBeforeDead = [];

    public void SetHoldBeforeDead(IEnumerable<ItemSaveDataTyped> hold) =>
        holdBeforeDead = [.. hold.Select(stack => new ItemSaveDataTyped(stack.key, stack.count, stack.itemType))];

    public void OpenPanel()
    {
        CheckCanShowWideo();
        SceneObject.SetActive(true);
    }

    public void CheckCanShowWideo() =>
        buttonVideo.Interactable = AdvertManager.CheckAvailableRewardedVideo() && holdBeforeDead.Count > 0;

    public void ClickOk() => MissionManager.Current.EndMission();

    public void ClickWotch() => AdvertManager.ShowRewardedVideo(Reward);

    public void Reward()
    {
        ApplyDeathEffectToHold(CargoKeptAfterVideo);
        MissionManager.Current.EndMission();
    }

    /// <summary>Sets every stack that is still aboard to that share of what it was. Quest items are never lost.</summary>
    public void ApplyDeathEffectToHold(float share)
    {
        var hold = MissionManager.PlayerShipInfo.storage.items;
        foreach (var before in holdBeforeDead.Where(stack => stack.itemType != ItemType.questItem))
            hold.Find(stack => stack.key == before.key)?.count = Scalar.CeilToInt(before.count * share);
    }

    protected override void OnEnabled() => AdvertManager.OnVideoLoaded += CheckCanShowWideo;

    protected override void OnDisabled() => AdvertManager.OnVideoLoaded -= CheckCanShowWideo;
}
