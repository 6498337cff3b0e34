namespace Veltarra.Game.Interface;

/// <summary>Somebody who waits in the message panel until the player answers.</summary>
public sealed class Call(
    string messageText,
    Sprite? newIconSpeaker,
    DialogueConstructor? dialogue,
    Placement? newSpeakerTransform
)
{
    public readonly string messageText = messageText;
    public readonly Sprite? newIconSpeaker = newIconSpeaker;
    public readonly DialogueConstructor? dialogue = dialogue;
    public readonly Placement? newSpeakerTransform = newSpeakerTransform;
}
