using Veltarra.Content.Data;

namespace Veltarra.Content.Scenes;

/// <summary>Makes a cue's offer whenever its zone is entered or one of its events fires.</summary>
public sealed class CueListener(QuestCue cue, Action offer) : Component
{
    public QuestCue Cue => cue;

    public void Fire()
    {
        if (cue.IsDue)
            offer();
    }

    protected override void OnCreated()
    {
        EventManager.OnEnterZone += EnterZone;
        cue.on.ForEach(trigger => EventManager.UseAction(trigger, Fire, true));
    }

    protected override void OnDestroyed()
    {
        EventManager.OnEnterZone -= EnterZone;
        cue.on.ForEach(trigger => EventManager.UseAction(trigger, Fire, false));
    }

    private void EnterZone(string zoneKey)
    {
        if (zoneKey == cue.zone)
            Fire();
    }
}
