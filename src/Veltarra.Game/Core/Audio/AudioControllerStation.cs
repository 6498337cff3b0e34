/*
 * Plays the station's own sounds from sources held here, and passes the shared ones on to
 * GeneralAudioManager. The working sounds form a group: they are started one by one, but
 * StopWorkPlaing ends them together. The idle loop needs no call, as the base class starts it.
 */
namespace Veltarra.Game.Core;

public sealed class AudioControllerStation : SceneAudioController
{
    public required SoundSource clickPointOnMap;
    public required SoundSource clickStartMission;
    public required SoundSource startInventing;
    public required SoundSource gateIncreasePower;
    public required SoundSource gateJump;
    public required SoundSource workingManufacture;
    public required SoundSource workingScience;
    public required SoundSource workingEnergy;
    public required SoundSource workingHangar;
    public required MixerSnapshot workPanel;

    public void PlayBackroundIdleSound() => backgroundIdle.Play();

    /// <summary>Holds until <see cref="GeneralAudioManager.SnapshotIdle"/>.</summary>
    public void SnapshotWorkPanel() => workPanel.TransitionTo(GeneralAudioManager.BlendTime);

    public void PlayClickPointOnMap() => clickPointOnMap.Play();

    public void PlayClickStartMission() => clickStartMission.Play();

    public void PlayStartInventing() => startInventing.Play();

    public void PlayGateIncreasePower() => gateIncreasePower.Play();

    public void PlayGateJump() => gateJump.Play();

    /// <summary>
    /// The working sounds start only from silence, so asking again while one is running does not
    /// start it over.
    /// </summary>
    public void PlayWorkigManufacture() => workingManufacture.PlayIfSilent();

    public void PlayWorkigScience() => workingScience.PlayIfSilent();

    public void PlayWorkigEnergy() => workingEnergy.PlayIfSilent();

    public void PlayWorkigHangar() => workingHangar.PlayIfSilent();

    /// <summary>
    /// Stops all four without asking which is running; a new working sound has to be added here
    /// too, or it would play on.
    /// </summary>
    public void StopWorkPlaing()
    {
        workingManufacture.Stop();
        workingScience.Stop();
        workingEnergy.Stop();
        workingHangar.Stop();
    }

    /// <summary>
    /// Does nothing while there is no manager, unlike SnapshotIdle callers that go through Current
    /// and get an exception.
    /// </summary>
    public void PlayClickRepairShip() => GeneralAudioManager.instance?.PlayClickRepairShip();

    public void PlayCompliteQuest() => GeneralAudioManager.instance?.PlayCompliteQuest();
}
