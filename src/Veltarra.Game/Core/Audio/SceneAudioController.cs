/*
 * Starts the scene's idle loop by itself and forwards the common sounds to GeneralAudioManager,
 * dropping them when there is none, so that a scene can run without it.
 */
namespace Veltarra.Game.Core;

/// <summary>A scene's background loop, and the common sounds that its panels ask it for.</summary>
public abstract class SceneAudioController : Component
{
    public required SoundSource backgroundIdle;

    public void PlayClickUiButton() => GeneralAudioManager.instance?.PlayClickUiButton();

    public void PlayClickCancelButton() => GeneralAudioManager.instance?.PlayClickCancelButton();

    public void PlaySelectingSomething() => GeneralAudioManager.instance?.PlaySelectingSomething();

    public void PlayGetSomething() => GeneralAudioManager.instance?.PlayGetSomething();

    public void PlayGivSomething() => GeneralAudioManager.instance?.PlayGivSomething();

    public void PlayDragSlider() => GeneralAudioManager.instance?.PlayDragSlider();

    /// <summary>
    /// A subclass that overrides this has to call the base, or its loop stays silent until it is
    /// played by hand.
    /// </summary>
    protected override void OnStarted() => backgroundIdle.Play();
}
