using Veltarra.Content.Data;

namespace Veltarra.Content.Scenes;

/// <summary>The quests' manager, and a listener for every cue that offers a quest.</summary>
public static class QuestsRoot
{
    public static SceneObject Build()
    {
        var root = Roots.Of(new QuestsManager());
        foreach (var cue in AssetStore.All<QuestCue>())
        {
            var holder = root.AddChild($"Cue {cue}");
            holder.Add(new CueListener(cue, AddIniter(holder, cue)));
        }

        return root;
    }

    /// <returns>The call that makes the offer.</returns>
    private static Action AddIniter(SceneObject holder, QuestCue cue) =>
        cue switch
        {
            { chain: { } chain } => holder.Add(new ChainIniter { chain = chain, dialogue = cue.dialogue }).InitChain,
            { quest: { } quest } => holder.Add(new QuestIniter { quest = quest, dialogue = cue.dialogue }).InitQuest,
            _ => throw new ContentException($"The cue {cue} offers nothing."),
        };
}
