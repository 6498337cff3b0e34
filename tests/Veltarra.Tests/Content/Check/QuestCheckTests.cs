/*
 * Runs QuestCheck.TypesPointedOutInVain on the shipped content with three small quests added, and
 * expects only the misspelt one back.
 */
using Veltarra.Content;

namespace Veltarra.Tests.Content;

/// <summary>The quest check on quests made for it, beside the shipped ones, which pass.</summary>
public sealed class QuestCheckTests
{
    /// <summary>
    /// Three cases: a type one letter short of a real one, the real type, and no type at all.
    /// </summary>
    private const string Quests = """
        Misspelt: !QuestGraph { states: { Mine: { do: { CollectItems: { reqItems: { Ice: 20 }, highlightObjectsType: Glacal } } } } }
        Kind: !QuestGraph { states: { Mine: { do: { CollectItems: { reqItems: { Ice: 20 }, highlightObjectsType: Glacial } } } } }
        Untyped: !QuestGraph { states: { Mine: { do: { CollectItems: { reqItems: { Ice: 20 } } } } } }
        """;

    [Fact]
    public void A_collection_that_points_out_a_type_that_no_object_has_is_refused()
    {
        var shipped = VeltarraGame.Content();
        var content = shipped with { Files = [.. shipped.Files, new("quests.yaml", Quests)] };
        using var game = new TestGame(content with { Scenes = [] }, rules: typeof(GameManager).Assembly);

        var refused = QuestCheck.TypesPointedOutInVain(new ContentSurvey(content));

        // The whole result is compared, so the test also fails if a shipped quest, Kind or Untyped
        // is reported.
        Assert.Equal([("Misspelt", "Glacal")], refused.Select(each => (each.Quest.AssetName, each.Type)));
    }
}
