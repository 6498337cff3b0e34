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

    /// <summary>The same in every state, since a press anywhere goes on.</summary>
    private static readonly BoxStyle BubbleStyle = Surfaces.Window with { Border = Palette.Amber };

    private static readonly Skin BubbleSkin = new(BubbleStyle, BubbleStyle, BubbleStyle, BubbleStyle, BubbleStyle);

    private static Button Bubble(Hint hint)
    {
        // Enter and Space go on as in a dialogue. The bubble lies above all that a hint lifts, so the keys are its own;
        // a click anywhere has gone on before it is a click.
        var goOn = Kit.Row(Kit.Text("Hint_Continue").Small().Tinted(Palette.Amber), Kit.KeyCap(Key.Enter))
            .Spaced(Space.Small);
        var text = Kit.Column(Kit.Text(hint.textKey), goOn).Spaced(Space.Small);
        var row = Kit.Row(Kit.Icon(Cast.Portraits["Pip"], Sizes.LargeCell), text.Grow()).Padded(Space.Large);
        var bubble = Kit.Pressable(row, BubbleSkin);
        bubble.With(new KeyFinger { Keys = [Key.Enter, Key.Space] });
        bubble.OnClick(() => bubble.SceneObject.GetInParents<TutorialManager>()?.HideTutorial());
        bubble.Wide(Sizes.Dialog).Pinned(hint.at).Named("Hint");
        bubble.Rect.Pivot = Anchor.Center;
        return bubble;
    }
}
