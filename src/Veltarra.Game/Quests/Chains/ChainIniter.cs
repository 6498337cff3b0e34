namespace Veltarra.Game.Quests;

/// <summary>Starts a chain when content calls it.</summary>
public sealed class ChainIniter : Component
{
    public required ChainGraph chain;
    public DialogueConstructor? dialogue;

    /// <summary>Does nothing while the chain is under way, or once it is over for good.</summary>
    public void InitChain()
    {
        var record = GameManager.GameInfo.GetChainSave(chain.Data.key);
        if (record is null || record.refused || (record.complited && chain.Data.reusable))
            QuestsManager.Current.StartNewChain(dialogue, chain);
    }

    public void CallStep(string stepKey) => chain.StartStepByKey(stepKey);
}
