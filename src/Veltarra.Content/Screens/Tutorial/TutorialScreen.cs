using Veltarra.Content.Art;
using Veltarra.Content.Data;
using Veltarra.Content.Scenes;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>A scene's hints, and the cover that they are shown on.</summary>
public static class TutorialScreen
{
    public static SceneObject Build(string scene)
    {
        var manager = new TutorialManager
        {
            coverObject = Kit.Blocker(darkness: 0.7f).Named("Tutorial cover").Hidden().Whole,
            textParent = Kit.Sheet("Hints").Whole,
            sortingOrder = CanvasOrder.Tutorial + 1,
            tutorials = [.. AssetStore.All<HintChain>().Where(chain => chain.scene == scene).Select(Chain)],
        };
        manager.textParent.Add(new Lift { SortingOrder = CanvasOrder.Tutorial + 2 });
        return Roots
            .Interface("Tutorial", CanvasOrder.Tutorial, manager.coverObject, manager.textParent)
            .Add(manager)
            .SceneObject;
    }

    private static TutorialChain Chain(HintChain chain) =>
        new()
        {
            key = chain.AssetName,
            triggerForStart = chain.on,
            tutorialDatas =
            [
                .. chain.hints.Select(
                    (hint, id) =>
                        new TutorialData
                        {
                            id = id,
                            nextId = (id + 1) % chain.hints.Count,
                            highlightTags = hint.show,
                            textPrefab = Template.Of("Hint", () => Bubble(hint).Whole),
                        }
                ),
            ],
        };

    private static Row Bubble(Hint hint)
    {
        var text = Kit.Column(Kit.Text(hint.textKey), Kit.Text("Hint_Continue").Small().Tinted(Palette.Amber))
            .Spaced(Space.Small);
        var bubble = Kit.Row(Kit.Icon(Cast.Portraits["Pip"], Sizes.LargeCell), text.Grow())
            .Padded(Space.Large)
            .Wide(Sizes.Dialog)
            .Pinned(hint.at)
            .Named("Hint");
        bubble.With(new Box { Style = Surfaces.Window with { Border = Palette.Amber } });
        bubble.Rect.Pivot = Anchor.Center;
        return bubble;
    }
}
