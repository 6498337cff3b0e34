/*
 * Plays the shared sounds and drives the mixer through one instance that survives scene changes.
 * OnCreated claims the static instance or destroys the newcomer, and OnStarted then applies the
 * saved volumes and begins to listen for pauses. Other code reaches it through instance, which may
 * be null, or through Current, which throws when there is none.
 */
namespace Veltarra.Game.Core;

/// <summary>The persistent owner of the interface's sounds, the player's volumes and the pause mix.</summary>
public sealed class GeneralAudioManager : Component
{
    /// <summary>The seconds in which the mix moves to another snapshot.</summary>
    public const float BlendTime = 0.1f;

    private const float QuietestShare = 0.01f;
    private const float QuietestDecibels = -40;

    public required MixerSnapshot idle;
    public required MixerSnapshot pause;

    public required SoundSource clickUiButton;
    public required SoundSource clickCancelButton;
    public required SoundSource selectingSomething;
    public required SoundSource dragSlider;
    public required SoundSource getSomething;
    public required SoundSource givSomething;
    public required SoundSource clickRepairShip;
    public required SoundSource compliteQuest;
    public required SoundSource showMessage;
    public required SoundSource teleporter;
    public required SoundSource repairKit;
    public required SoundSource installShipUpgrade;
    public required SoundSource uninstallShipUpgrade;
    public required SoundSource cameraButton;
    public required SoundSource errorActivate;
    public required SoundSource installModule;
    public required SoundSource uninstallModule;

    public static GeneralAudioManager? instance
    {
        // OnDestroyed does not clear the field, so reads go through OrNull rather than trusting
        // the stored reference.
        get => field.OrNull();
        private set;
    }

    public static GeneralAudioManager Current =>
        instance ?? throw new InvalidOperationException("No GeneralAudioManager is in play.");

    /// <summary>
    /// Takes a share from 0 to 1 and sets only the mixer; the saved GameInfo.musicVol stays as it
    /// was.
    /// </summary>
    public void SetMusicVol(float value) => Mixer.Master.MusicVolume = ToDecibels(value);

    public void SetSoundVol(float value) => Mixer.Master.SoundsVolume = ToDecibels(value);

    /// <summary>
    /// Its signature lets OnPause call it directly, with true for the pause mix and false for the
    /// idle one.
    /// </summary>
    public void SetSnapshot(bool paused) => (paused ? pause : idle).TransitionTo(BlendTime);

    public void SnapshotPause() => SetSnapshot(true);

    public void SnapshotIdle() => SetSnapshot(false);

    public void PlayClickUiButton() => clickUiButton.Play();

    public void PlayClickCancelButton() => clickCancelButton.Play();

    public void PlaySelectingSomething() => selectingSomething.Play();

    /// <summary>
    /// A dragged slider can ask many times in a row, so the sound is left to finish instead of
    /// being restarted at each call.
    /// </summary>
    public void PlayDragSlider() => dragSlider.PlayIfSilent();

    public void PlayGetSomething() => getSomething.Play();

    public void PlayGivSomething() => givSomething.Play();

    public void PlayClickRepairShip() => clickRepairShip.Play();

    public void PlayCompliteQuest() => compliteQuest.Play();

    public void PlayShowMessage() => showMessage.Play();

    public void PlayTeleporter() => teleporter.Play();

    public void PlayRepairKit() => repairKit.Play();

    public void PlayInstallEquipment() => installShipUpgrade.Play();

    public void PlayUninstallEquipment() => uninstallShipUpgrade.Play();

    public void PlayCameraButton() => cameraButton.Play();

    public void PlayErrorActivate() => errorActivate.Play();

    public void PlayInstallModule() => installModule.Play();

    public void PlayUninstallModule() => uninstallModule.Play();

    protected override void OnCreated()
    {
        // The first manager wins. A scene that brings its own copy loses it here, before that copy
        // can replace the instance or become persistent.
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.MakePersistent();
    }

    protected override void OnStarted()
    {
        SetMusicVol(GameManager.GameInfo.musicVol);
        SetSoundVol(GameManager.GameInfo.soundsVol);
        EventManager.OnPause += SetSnapshot;

        // The mixer outlives the manager, and a new game can be started from a paused one.
        SnapshotIdle();
    }

    /// <summary>
    /// OnPause is static and would otherwise keep calling a destroyed manager. For a duplicate that
    /// never subscribed, the removal changes nothing.
    /// </summary>
    protected override void OnDestroyed() => EventManager.OnPause -= SetSnapshot;

    /// <summary>
    /// Linear in decibels above the threshold: 1 gives 0, 0.5 gives -20 and 0.25 gives -30. At 0.01
    /// or less the result jumps to Mixer.Silence, since the line itself would only fall to -40 and
    /// leave a slider at zero still audible.
    /// </summary>
    private static float ToDecibels(float share) =>
        share > QuietestShare ? Scalar.Lerp(QuietestDecibels, 0, share) : Mixer.Silence;
}
