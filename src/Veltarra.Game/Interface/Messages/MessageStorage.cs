namespace Veltarra.Game.Interface;

/// <summary>The lines that may be said on each occasion.</summary>
public sealed class MessageStorage : AssetSingleton<MessageStorage>
{
    public MessageData[] messageDatas = [];

    /// <summary>One of the lines at random, or null if there is none.</summary>
    public string? GetMessage(TypeMessage type) =>
        Array.Find(messageDatas, data => data.typeMessage == type) is { texts: [_, ..] keys }
            ? LocalizationManager.Localize(Rng.Pick(keys))
            : null;
}

public sealed class MessageData
{
    public TypeMessage typeMessage;

    /// <summary>Localisation keys.</summary>
    public string[] texts = [];
}
