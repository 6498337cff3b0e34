namespace Veltarra.Game.Quests;

/// <summary>Draws the settings of one objective, and prices the work.</summary>
public abstract class DinamicGenerator(QuestDinamicsNames kind)
{
    public QuestDinamicsNames dinamicName = kind;
    public string areaKey = "";

    /// <summary>The least that is asked for: kinds of goods, or ships.</summary>
    public int reqesNumMin = 1;
    public int reqesNumMax = 3;

    /// <summary>Empty, and of no price, when nothing could be made.</summary>
    public abstract string GetJsonData(out int price);
}

public abstract class DinamicGenerator<TData>(QuestDinamicsNames kind) : DinamicGenerator(kind)
    where TData : ObjectiveData
{
    public sealed override string GetJsonData(out int price)
    {
        var data = Generate();
        price = data is null ? 0 : CalculatePrice(data);
        return data is null ? "" : SaveLoad.ConvertDataToJson(data);
    }

    public abstract TData? Generate();

    public abstract int CalculatePrice(TData data);
}
