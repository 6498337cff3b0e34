using System.Text;
using System.Text.RegularExpressions;
using Veltarra.Content.Screens;
using Veltarra.Content.Theme;

namespace Veltarra.Tests.Journeys.Driver;

/// <summary>Looks over what is on the screen for the faults that a player would see at a glance.</summary>
public static partial class LayoutCheck
{
    private const float SmallestText = 14;

    /// <summary>In pixels. Less than this is rounding, not a fault.</summary>
    private const float Slack = 1.5f;

    /// <summary>
    /// False while a journey's screen is laid out in another shape without a frame. What gives way under a window's frame
    /// decides so in a frame, for the shape that it ran in, so it is judged only there.
    /// </summary>
    public static bool FramesRanInThisShape { get; set; } = true;

    public static void Verify(string screen)
    {
        if (Faults() is { Count: > 0 } faults)
            Assert.Fail(
                $"{screen} at {Screen.Width}x{Screen.Height} in {LocalizationManager.Language}:\n{string.Join('\n', faults)}"
            );
    }

    public static List<string> Faults()
    {
        Canvas.LayOutNow();

        // Tree order within a sorting order is the order of drawing.
        var shown = Stage
            .FindAll<UiComponent>()
            .Where(part => part is { IsRunning: true, IsDoomed: false, Alpha: > 0 })
            .OrderBy(part => part.SceneObject.GetInParents<Lift>()?.SortingOrder ?? 0)
            .ToList();
        var labels = shown.OfType<Label>().Where(label => label.Color.A > 0 && label.PlainText.Trim() != "").ToList();
        return
        [
            .. labels.SelectMany(label => TextFaults(label).Select(fault => $"{Describe(label)} {fault}")),
            .. labels.Concat<UiComponent>(shown.OfType<Control>()).Select(PlaceFault).OfType<string>(),
            .. shown.OfType<Layout>().SelectMany(Spills),
            .. Overlaps([.. labels.Where(label => label.IsVisible && !Floats(label.SceneObject))], shown),
            .. AroundWindows(shown),
            .. Glared(labels, shown),
        ];
    }

    /// <summary>
    /// Nothing of the flight's instruments, the tracked quest or the station's bar shows while a window covers the view,
    /// nor under the frame of a window that leaves the view in play, as the hold in flight does.
    /// </summary>
    private static IEnumerable<string> AroundWindows(List<UiComponent> shown)
    {
        var windows = Stage
            .FindAll<WindowFrame>()
            .Where(window => window is { IsRunning: true, IsDoomed: false, Backdrop.Alpha: > 0 })
            .ToList();
        if (windows.Count == 0)
            return [];

        var pieces = shown.OfType<Graphic>().Where(part => part is { Color.A: > 0, IsVisible: true } && IsHud(part));
        return pieces
            .Select(piece =>
                windows.Find(window =>
                    window.Backdrop.IsRunning || FramesRanInThisShape && Shares(window.Frame.ScreenRect, Ink(piece))
                )
                    is { } window
                    ? $"{Describe(piece)} shows {(window.Backdrop.IsRunning ? "beside" : "under the edge of")} {window}"
                    : null
            )
            .OfType<string>()
            .Take(5);
    }

    private static Rect Ink(Graphic part) =>
        part is Label label ? label.TextScreenRect.Intersect(label.VisibleRect) : part.VisibleRect;

    private static bool Shares(Rect one, Rect other) => one.Intersect(other) is { Width: > Slack, Height: > Slack };

    private static bool IsHud(UiComponent part)
    {
        for (var outer = part.SceneObject; outer is not null; outer = outer.Parent)
        {
            var name = outer.Name;
            if (outer.Get<Canvas>() is not null && name is "HUD" or "Tracked quest" || name == "Bottom bar")
                return true;
        }
        return false;
    }

    /// <summary>
    /// The tutorial's glow rings a control, clear within, and must not hide a caption or key under its ring. Its halo
    /// fades out beyond, and may well reach a neighbour.
    /// </summary>
    private static IEnumerable<string> Glared(List<Label> labels, List<UiComponent> backToFront)
    {
        foreach (
            var glow in backToFront
                .OfType<Box>()
                .Where(box => box is { IsVisible: true, SceneObject.Name: Hints.PointerName })
        )
        {
            var (edge, scale, over) = (glow.Rect.ScreenRect, glow.Placement.Scale.Y, backToFront.IndexOf(glow));
            var (ring, within) = (
                edge.Inset(-glow.Style.BorderWidth * scale),
                edge.Inset(glow.Style.BorderWidth * scale)
            );
            foreach (var label in labels.Where(label => label.IsVisible && backToFront.IndexOf(label) < over))
            {
                var ink = label.TextScreenRect;
                if (
                    ink.Intersect(ring) is { Width: > Slack, Height: > Slack } shared
                    && !Holds(within, ink)
                    && !IsCovered(label, shared.Center, backToFront)
                )
                    yield return $"{Describe(label)} lies under the tutorial's glow on {glow.Rect.Parent?.SceneObject}";
            }
        }
    }

    private static IEnumerable<string> TextFaults(Label label)
    {
        if (label.Overflows)
            yield return "is cut off: it does not fit its rectangle";

        if (label.ShownSize * label.Placement.Scale.Y is var pixels and < SmallestText)
            yield return $"is only {pixels:0.#} pixels high";

        if (label.PlainText.Split('\n').Any(IsKey) || Unprocessed().IsMatch(label.PlainText))
            yield return "shows a raw key, tag or placeholder";

        var fonts = Runtime.Current.Host.TextMeasurer;
        foreach (var character in label.PlainText.EnumerateRunes().Distinct())
        {
            if (!Rune.IsWhiteSpace(character) && !fonts.HasGlyph(character))
                yield return $"has no glyph for U+{character.Value:X4}";
        }
    }

    /// <summary>Many keys are plain English words, which are no fault where some text reads the same.</summary>
    private static bool IsKey(string text) =>
        LocalizationManager.Dictionary.GetValueOrDefault(LocalizationManager.Language) is { } texts
        && texts.ContainsKey(text)
        && !texts.ContainsValue(text);

    private static string? PlaceFault(UiComponent part)
    {
        if (Floats(part.SceneObject))
            return null;

        var area = part is Label label ? label.TextScreenRect : part.Rect.ScreenRect;
        for (var outer = part.Rect.Parent; outer is not null; outer = outer.Parent)
        {
            if (outer.Get<ScrollView>() is { } scroll)
                area = ScrolledInto(scroll, area);
            if (outer.Get<Clip>() is not null && !Holds(outer.ScreenRect, area))
                return $"{Describe(part)} is cut off by {outer.SceneObject.Name}";
        }

        return Holds(Screen.Bounds, area) ? null : $"{Describe(part)} is off the screen";
    }

    /// <summary>
    /// A layout that is short of room lets its children spill over. Pulsing and turning do not count, nor does a slot
    /// that is still easing to the size of what it holds.
    /// </summary>
    private static IEnumerable<string> Spills(Layout layout)
    {
        if (IsEasing(layout))
            return [];

        var room = layout.Rect.Bounds.Inset(layout.Padding);
        return layout
            .SceneObject.Children.Where(child => child is { IsActive: true, IsDoomed: false })
            .Select(child => child.Get<UiRect>())
            .OfType<UiRect>()
            .Where(child =>
                !child.IgnoreLayout && !Holds(room, new Rect(child.LocalPosition + child.Bounds.Min, child.Size))
            )
            .Select(child => $"{child.SceneObject} sticks out of its parent");
    }

    private static bool IsEasing(Layout layout) =>
        layout.SceneObject.Get<ContentSizeFitterSmoothly>() is { } fitter
        && (
            fitter.m_HorizontalFit == ContentSizeFitterSmoothly.FitMode.PreferredSizeSmoothly
                && MathF.Abs(layout.Rect.Size.X - fitter.PreferesSize.X) > Slack
            || fitter.m_VerticalFit == ContentSizeFitterSmoothly.FitMode.PreferredSizeSmoothly
                && MathF.Abs(layout.Rect.Size.Y - fitter.PreferesSize.Y) > Slack
        );

    /// <summary>Whatever can be scrolled into view counts as being there.</summary>
    private static Rect ScrolledInto(ScrollView scroll, Rect area)
    {
        var middle = scroll.Rect.ScreenRect.Center;
        if (scroll.Horizontal)
            area = area with { X = middle.X, Width = 0 };
        return scroll.Vertical ? area with { Y = middle.Y, Height = 0 } : area;
    }

    private static IEnumerable<string> Overlaps(List<Label> labels, List<UiComponent> backToFront)
    {
        var inks = labels.ConvertAll(label => label.TextScreenRect.Intersect(label.VisibleRect));
        for (var back = 0; back < labels.Count; back++)
        {
            for (var front = back + 1; front < labels.Count; front++)
            {
                var shared = inks[back].Intersect(inks[front]);
                if (
                    shared is { Width: > Slack, Height: > Slack }
                    && !IsCovered(labels[back], shared.Center, backToFront)
                )
                    yield return $"{Describe(labels[front])} overlaps {Describe(labels[back])}";
            }
        }
    }

    /// <summary>A window or a panel lies over the label there.</summary>
    private static bool IsCovered(Label label, Vector2 point, List<UiComponent> backToFront) =>
        Hits.Top(point) is { } top && backToFront.IndexOf(top) > backToFront.IndexOf(label);

    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min - new Vector2(Slack), inner.Min)
        && Vector2.LessThanOrEqualAll(inner.Max, outer.Max + new Vector2(Slack));

    private static bool Floats(SceneObject? element) =>
        element is not null && (element.Tag == Placing.FloatingTag || Floats(element.Parent));

    private static string Describe(UiComponent part) =>
        part is Label label ? $"\"{label.PlainText}\" ({label.SceneObject})" : part.ToString();

    [GeneratedRegex(@"\b[A-Za-z]+_[A-Za-z]\w*|\{\d[^}]*\}|</?(color|size|sprite)")]
    private static partial Regex Unprocessed();
}
