/*
 * Builds the small box that shows the tracked quest over the scene, with a foldable list of tasks
 * and a caller's node beneath it. The frame is what a click and the CurrentQuest component act on;
 * the corner around it places the frame and the lower node together and makes both give way to
 * windows.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The tracked quest, at the top left under the bar.</summary>
public static class TrackedQuestBox
{
    private const float Width = 430;

    /// <param name="below">Keeps to the foot of the box, however many lines it has.</param>
    public static CurrentQuest Build(Node below)
    {
        var box = new CurrentQuest
        {
            requirmentsList = QuestPieces.Requirements(compact: true),
            _titleText = Kit.Paragraph().Bold().Tinted(Palette.Quest).Grow(),
            _disabledArrow = Arrow(Icons.Down),
            _enabledArrow = Arrow(Icons.Up),
        };
        var mark = Kit.Icon(Icons.Pin).Tinted(Palette.Amber);
        var header = Kit.Row(mark, box._titleText, box._disabledArrow, box._enabledArrow).Spaced(Space.Small);
        var frame = Kit.Column(header, box.requirmentsList)
            .Spaced(Space.Tiny)
            .Padded(new Edges(Space.Medium, Space.Small + Space.Tiny))
            .Wide(Width);
        var glass = Surfaces.Panel with { GlowSize = 0 };
        Kit.Pressable(frame, Skin.Row with { Normal = glass }).Named("Tracked quest").OnClick(box.OnClick);
        // Only the frame starts hidden. The node below lies outside it and stays in view when no
        // quest is shown.
        box.frame = frame.Hidden().SceneObject;
        // The negative offset moves the corner down by the height of the top bar.
        var corner = Kit.Column(frame, below).Spaced(Space.Small).Pinned(Anchor.TopLeft, Space.Medium, -Sizes.TopBar);
        // Under adds its own group and throws if the piece has one already, so the corner must not
        // be given a fading group before this call.
        GivesWayToWindows.Under(corner);
        return Kit.Sheet("Quest box", corner).With(box);
    }

    private static SceneObject Arrow(Sprite icon) => Kit.Icon(icon, Space.Large).Tinted(Palette.Accent).Whole;
}
