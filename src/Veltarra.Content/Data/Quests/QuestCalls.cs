using Veltarra.Content.Scenes;

namespace Veltarra.Content.Data;

/// <summary>What a quest's state or a chain's step can call as it starts and ends.</summary>
public static class QuestCalls
{
    private static Conditions Flags => GameManager.GameInfo.conditions;

    public static ContentForms AddQuestCalls(this ContentForms forms) =>
        forms
            .AddCall("SetFlag", (string flag) => Flags.AddCondition(flag, true))
            .AddCall("ClearFlag", (string flag) => Flags.RemoveCondition(flag))
            .AddCall("Dialogue", (DialogueConstructor dialogue) => dialogue.ShowDialogue())
            .AddCall("DialogueOnce", ShowOnce)
            .AddCall("KeepEnergyWithin", KeepEnergyWithin)
            .AddCall("Cue", Fire);

    /// <summary>For the start of a state, which comes again whenever a saved game resumes there.</summary>
    private static void ShowOnce(DialogueConstructor dialogue)
    {
        var heard = $"Heard_{dialogue.AssetName}";
        if (!Flags.CheckConditionState(heard))
            GeneralUI.Current.SwitchDialoguePanel(dialogue);
        Flags.AddCondition(heard, true);
    }

    private static void KeepEnergyWithin(int least, int most)
    {
        var game = GameManager.Current;
        game.TakeEnergy(Math.Max(0, game.CheckEnergyCount() - most));
        game.AddEnergy(Math.Max(0, least - game.CheckEnergyCount()));
    }

    private static void Fire(QuestCue cue) =>
        QuestsManager.Current.SceneObject.GetAllInChildren<CueListener>().Find(each => each.Cue == cue)?.Fire();
}
