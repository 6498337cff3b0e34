namespace Veltarra.Game.Core;

/// <summary>What belongs to the installation rather than to the game's design.</summary>
public sealed class ServiceSettings : AssetSingleton<ServiceSettings>
{
    private const int PassPhraseLength = 11;

    /// <summary>Never log it. Saves can be read only with the phrase that they were written with.</summary>
    public required string savePassPhrase;
    public string appKey = "";

    public string firstSocialGroup = "";
    public string secondSocialGroup = "";
    public string chatServer = "";
    public string videoChannel = "";
    public string supportPage = "";

    protected override void OnLoaded()
    {
        if (savePassPhrase.Length != PassPhraseLength || !savePassPhrase.All(char.IsAscii))
            throw new ContentException($"savePassPhrase must be {PassPhraseLength} ASCII characters.");
    }
}
