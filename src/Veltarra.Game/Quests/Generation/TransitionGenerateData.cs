namespace Veltarra.Game.Quests;

/// <summary>The objectives from which one step of a job is drawn.</summary>
public sealed class TransitionGenerateData
{
    public List<DinamicGenerator> dinamicGenerators = [];

    /// <summary>The transition has one objective, whose price is added, or none if none could be made.</summary>
    public TransitionData GenerateTransitionData(ref int price)
    {
        var transition = new TransitionData();
        var generator = Rng.Pick(dinamicGenerators);
        var json = generator.GetJsonData(out var worth);
        if (json == "")
            return transition;

        transition.dinamicDatas.Add(new(generator.dinamicName, json));
        price += worth;
        return transition;
    }
}
