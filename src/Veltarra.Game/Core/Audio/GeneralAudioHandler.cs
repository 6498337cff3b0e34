/*
 * Passes each call to the GeneralAudioManager that exists at that moment. It keeps no reference
 * and no state of its own, so it goes on working when the manager appears later or is replaced.
 * Without a manager a call is silently dropped.
 */
namespace Veltarra.Game.Core;

/// <summary>The common sounds, for a button to bind to without knowing whether their manager exists yet.</summary>
public sealed class GeneralAudioHandler : Component
{
    public void PlayClickButton() => GeneralAudioManager.instance?.PlayClickUiButton();

    public void PlayClickCancel() => GeneralAudioManager.instance?.PlayClickCancelButton();

    public void PlayGetSomething() => GeneralAudioManager.instance?.PlayGetSomething();

    public void PlayGivSomething() => GeneralAudioManager.instance?.PlayGivSomething();

    public void PlaySelectingSomething() => GeneralAudioManager.instance?.PlaySelectingSomething();

    public void PlayDragSlider() => GeneralAudioManager.instance?.PlayDragSlider();

    public void PlayClickRepairShip() => GeneralAudioManager.instance?.PlayClickRepairShip();

    public void PlayCompliteQuest() => GeneralAudioManager.instance?.PlayCompliteQuest();

    public void PlayCamera() => GeneralAudioManager.instance?.PlayCameraButton();
}
