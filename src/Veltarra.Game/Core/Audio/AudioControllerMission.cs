/*
 * Plays the cargo sound on request, beside the idle loop that its base class starts.
 */
namespace Veltarra.Game.Core;

public sealed class AudioControllerMission : SceneAudioController
{
    public SoundSource? backgroundBattle;
    public required SoundSource takeCargo;

    public void PlayBackroundIdle() => backgroundIdle.Play();

    public void PlayTakeCargo() => takeCargo.Play();
}
