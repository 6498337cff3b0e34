namespace Veltarra.Game.Quests;

public sealed class DialoguePhrase
{
    public TextWithArguments defaultPhrase = new();
    public PhraseVariant[] variants = [];

    /// <summary>The first variant whose conditions hold now, or else the default.</summary>
    public string GetPhrase() =>
        (Array.Find(variants, variant => variant.conditionsList.CheckConditions())?.phrase ?? defaultPhrase).Text;
}

public sealed class PhraseVariant
{
    public ConditionsList conditionsList = new();
    public TextWithArguments phrase = new();
}
