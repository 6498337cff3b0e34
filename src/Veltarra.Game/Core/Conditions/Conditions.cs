namespace Veltarra.Game.Core;

/// <summary>The player's saved flags, which the story sets and conditions test.</summary>
public sealed class Conditions
{
    public List<PlayerCondition> conditions = [];

    public void AddCondition(string conditionKey, bool state)
    {
        if (Find(conditionKey) is { } known)
            known.state = state;
        else
            conditions.Add(new PlayerCondition(conditionKey, state));
    }

    public void RemoveCondition(string conditionKey) => conditions.RemoveAll(flag => flag.key == conditionKey);

    /// <summary>A flag that was never set is false.</summary>
    public bool CheckConditionState(string conditionKey) => Find(conditionKey) is { state: true };

    public bool CheckHaveCondition(string conditionKey) => Find(conditionKey) is not null;

    private PlayerCondition? Find(string key) => conditions.Find(flag => flag.key == key);
}

public sealed class PlayerCondition(string key, bool state)
{
    public string key = key;
    public bool state = state;
}
