namespace Veltarra.Game.Quests;

/// <summary>The copies that a view has made of its templates, to be removed together before it draws again.</summary>
public sealed class DrawnRows
{
    private readonly List<SceneObject> rows = [];

    public T Add<T>(Template<T> template, UiRect container)
        where T : Component
    {
        var row = template.Instantiate(container.SceneObject);
        rows.Add(row.SceneObject);
        return row;
    }

    /// <summary>Draws each alternative, with a separator between every two.</summary>
    public void Redraw<T>(IEnumerable<T> alternatives, Template<SceneObject> or, UiRect container, Action<T> draw)
    {
        Clear();
        foreach (var (i, alternative) in alternatives.Index())
        {
            if (i > 0)
                rows.Add(or.Instantiate(container.SceneObject));
            draw(alternative);
        }
    }

    /// <summary>Draws what is left to do on each of the quest's current ways, numbered if there are several.</summary>
    public void RedrawTransitions(
        QuestController quest,
        Template<TransitionUIForMap> block,
        Template<SceneObject> or,
        UiRect container
    )
    {
        var ways = quest.GetActiveTransitions();
        Redraw(ways, or, container, DrawObjectives);

        void DrawObjectives(Transition way)
        {
            var number = ways.Count > 1 ? ways.IndexOf(way) + 1 : TransitionUIForMap.Unnumbered;
            foreach (var objective in way.dinamics.Where(objective => objective.active))
                Add(block, container).Init(number, objective.GetRequirmentText(taked: true));
        }
    }

    public void Clear()
    {
        foreach (var row in rows)
        {
            row.SetActive(false);
            row.Destroy();
        }

        rows.Clear();
    }
}
